namespace Vossamar.Platform;

/// <summary>
/// What a track of a clip drives. Rotation is degrees about the screen axis, Alpha the opacity of
/// the target's canvas group (or else its graphic or sprite), Active switches the object on above 0.5.
/// </summary>
public enum AnimationProperty { LocalPosition, LocalScale, Rotation, Alpha, Active }
