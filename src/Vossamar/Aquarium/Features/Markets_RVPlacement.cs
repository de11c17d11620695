using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The A/B value of the video-collect buttons' look: 1 the old placement, anything else the new one.</summary>
public class Markets_RVPlacement
{
    public static int type = 2;

    static Markets_RVPlacement() => Engine.RegisterStaticReset(() => type = 2);
}
