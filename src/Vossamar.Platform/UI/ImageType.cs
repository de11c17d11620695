namespace Vossamar.Platform;

/// <summary>Simple stretches the picture; Sliced keeps its borders (nine pieces); Filled shows a part of it.</summary>
public enum ImageType { Simple, Sliced, Filled }
