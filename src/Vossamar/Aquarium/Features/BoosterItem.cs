using Vossamar.Aquarium.Core;
using Timer = Vossamar.Aquarium.Core.Timer;

namespace Vossamar.Aquarium.Features;

/// <summary>One booster slot; its cooldown resumes from the store when it is made.</summary>
public sealed class BoosterItem
{
    public string key;
    public int kind;
    public Timer timer;

    public BoosterItem(int kind)
    {
        this.kind = kind;
        key = "booster" + kind;
        timer = new Timer("booster" + kind + "timer", false);
    }
}
