namespace Vossamar.Platform;

/// <summary>
/// Custom world drawables that are alive and enabled. The world renderer draws them among the sprites;
/// they add themselves when enabled and leave when disabled.
/// </summary>
public static class WorldDrawableList
{
    private static readonly List<IWorldDrawable> Items = new(32);

    static WorldDrawableList() => Engine.RegisterStaticReset(Items.Clear);

    public static int Count => Items.Count;

    public static IWorldDrawable Get(int index) => Items[index];

    public static void Register(IWorldDrawable drawable)
    {
        if (drawable != null && !Items.Contains(drawable)) Items.Add(drawable);
    }

    public static void Unregister(IWorldDrawable drawable) => Items.Remove(drawable);
}
