namespace Vossamar.Aquarium.Core;

/// <summary>Haptic feedback, only while the player has vibrations switched on.</summary>
public static class Vibrations
{
    public static void DoHaptic(VibrationsHaptic kind)
    {
        if (!Main.hasVibrations) return;
        GameServices.PlayHaptic(kind);
    }
}
