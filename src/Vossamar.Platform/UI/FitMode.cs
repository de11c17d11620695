/*
 * Chooses between an unconstrained size and the preferred one; Unconstrained is the default.
 */
namespace Vossamar.Platform;

public enum FitMode { Unconstrained, PreferredSize }
