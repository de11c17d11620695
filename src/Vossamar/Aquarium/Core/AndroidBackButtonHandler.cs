using Vossamar.Aquarium.Features;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The back key goes to the newest enabled handler (the topmost open popup or menu); with none, it opens
/// the exit popup. A held key acts at most once per 0.25 s of game time.
/// </summary>
public class AndroidBackButtonHandler : Component
{
    internal const float Debounce = 0.25f;

    /// <summary>Callback lists of the enabled handlers, newest first; absent until the first handler is enabled.</summary>
    public static List<List<Action>>? lists;

    /// <summary>Game time of the last handled press.</summary>
    public static float invokedTime;

    /// <summary>What the back key does while this handler is the newest enabled one.</summary>
    public List<Action> myTesselEvent = new();

    static AndroidBackButtonHandler() => Engine.RegisterStaticReset(() => { lists = null; invokedTime = 0f; });

    protected internal override void OnEnable()
    {
        if (lists == null)
        {
            lists = new List<List<Action>>();
            invokedTime = Time.CurrentTime;
        }
        lists.Insert(0, myTesselEvent);
    }

    protected internal override void OnDisable() => lists?.Remove(myTesselEvent);

    /// <summary>One press of the back key.</summary>
    public static void HandleLastEvent()
    {
        float now = Time.CurrentTime;
        if (lists != null && lists.Count > 0)
        {
            if (now - invokedTime <= Debounce) return;
            var newest = lists[0];
            if (newest.Count == 0) return;
            for (int i = 0; i < newest.Count; i++)
            {
                try { newest[i](); }
                catch (Exception e) { Log.Exception(e, "Back key handler"); }
            }
            invokedTime = now;
            return;
        }
        if (now - invokedTime > Debounce)
        {
            var exit = ExitPopup.Instance;
            if (exit.IsAlive()) exit.Show();
            invokedTime = now;
        }
    }
}
