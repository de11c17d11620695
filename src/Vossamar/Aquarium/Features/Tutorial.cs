using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The first-run tutorial, told by the game which step an action completes. Without it every call does nothing.</summary>
public class Tutorial : Component
{
    public static Tutorial? Instance;

    /// <summary>This object while the new-function tutorial is unfinished.</summary>
    public static Tutorial? FuncInstance;

    static Tutorial() => Engine.RegisterStaticReset(() => { Instance = null; FuncInstance = null; });

    /// <summary>The step both tutorials share, as stored.</summary>
    public static int currentStep
    {
        get => Prefs.GetInt("tutorialCurrentStep", 0);
        set => Prefs.SetInt("tutorialCurrentStep", value);
    }

    public static void Activate(TutorialStep step, Vector3 position) { }

    /// <summary>Reports a step of the new-function tutorial.</summary>
    public static void FucActivate(TutorialStep step, Vector3 position) { }

    public static bool IsOnStep(TutorialStep step) => false;
}
