/*
 * Names what a scripted event does; InputScript.Poll treats a kind other than Down, Up or Move as
 * a key change.
 */
namespace Vossamar.Desktop;

public enum InputScriptEventKind { Down, Up, Move, KeyDown, KeyUp }
