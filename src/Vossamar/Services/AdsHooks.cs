using Vossamar.Platform;

namespace Vossamar.Services;

/// <summary>
/// Where the wrapper finds the screens it talks to. The aquarium and the mini-game fill these in once at start-up
/// (for instance <c>AdsHooks.SceneController = () =&gt; GamePlay.Instance;</c>). An unset hook, a hook that answers
/// null or a destroyed object all mean "that screen does not exist right now".
/// </summary>
public static class AdsHooks
{
    static AdsHooks() => Engine.RegisterStaticReset(Reset);

    /// <summary>The aquarium scene controller, when one exists.</summary>
    public static Func<IAdsOverlayOwner?>? SceneController;

    /// <summary>The mini-game's end-of-round box, once it has been set up.</summary>
    public static Func<IAdsOverlayOwner?>? EndBox;

    /// <summary>The aquarium's bottom menu, when one exists.</summary>
    public static Func<IAdsBottomMenu?>? BottomMenu;

    internal static void Reset()
    {
        SceneController = null;
        EndBox = null;
        BottomMenu = null;
    }

    internal static IAdsOverlayOwner? FindSceneController() => Find(SceneController);

    internal static IAdsOverlayOwner? FindEndBox() => Find(EndBox);

    internal static IAdsBottomMenu? FindBottomMenu() => Find(BottomMenu);

    private static T? Find<T>(Func<T?>? hook) where T : class
    {
        if (hook == null) return null;
        T? found;
        try { found = hook(); }
        catch (Exception e)
        {
            Log.Exception(e, "Ads: looking up " + typeof(T).Name);
            return null;
        }
        // A destroyed screen is as good as none.
        if (found is EngineObject obj && !obj.IsAlive()) return null;
        return found;
    }
}
