using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The first-run tutorial, told by the game which step an action completes. Without it every call does nothing.</summary>
public class Tutorial : Component
{
    public static Tutorial? Instance;

    static Tutorial() => Engine.RegisterStaticReset(() => Instance = null);

    public static void Activate(TutorialStep step, Vector3 position) { }

    public static bool IsOnStep(TutorialStep step) => false;
}
