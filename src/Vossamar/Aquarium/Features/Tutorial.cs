using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// The first-run tutorial (<see cref="Instance"/>) and the new-function tutorial (<see cref="FuncInstance"/>),
/// told by the game which step an action completes. Each is absent once finished; without them every call does nothing.
/// </summary>
public class Tutorial : Component
{
    public static Tutorial? Instance;
    public static Tutorial? FuncInstance;

    /// <summary>The step both tutorials share, as stored.</summary>
    public static int currentStep
    {
        get => Prefs.GetInt("tutorialCurrentStep", 0);
        set => Prefs.SetInt("tutorialCurrentStep", value);
    }

    /// <summary>Hints of the new-function tutorial pointing at the shop, arena and decoration tabs.</summary>
    public GameObject? gestureShop;
    public GameObject? gestureMiniGame;
    public GameObject? gestureDecorationButton;

    static Tutorial() => Engine.RegisterStaticReset(() => { Instance = null; FuncInstance = null; });

    public static void Activate(TutorialStep step, Vector3 position) { }

    /// <summary>Reports a step of the new-function tutorial.</summary>
    public static void FucActivate(TutorialStep step, Vector3 position) { }

    public static bool IsOnStep(TutorialStep step) => false;
}
