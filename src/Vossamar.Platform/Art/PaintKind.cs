/*
 * Selects how Paint colours; the numeric values enter its hash, so order matters.
 */
namespace Vossamar.Platform;

public enum PaintKind
{
    Solid,
    LinearGradient,
    RadialGradient,
}
