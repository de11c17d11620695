/*
 * Tells which button a pointer event concerns; Left is the default value.
 */
namespace Vossamar.Platform;

public enum PointerButton { Left, Right, Middle }
