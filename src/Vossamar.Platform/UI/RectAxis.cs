/*
 * Selects width or height wherever layout code handles one axis.
 */
namespace Vossamar.Platform;

public enum RectAxis { Horizontal, Vertical }
