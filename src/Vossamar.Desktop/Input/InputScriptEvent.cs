using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Desktop;

/// <summary>One line of an input script: at <paramref name="Time"/> seconds, a pointer event at <paramref name="Point"/> (reference pixels) or a key change.</summary>
public readonly record struct InputScriptEvent(double Time, InputScriptEventKind Kind, Vector2 Point, Key Key);
