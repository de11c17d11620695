namespace Vossamar.MiniGame.Game.Hub;

/// <summary>Passive skills of a species.</summary>
public enum PassiveType
{
    /// <summary>No skill.</summary>
    None = 0,
    /// <summary>Fires a laser beam.</summary>
    Laser = 1,
    /// <summary>Restores twice the meat's mana.</summary>
    RecoveryMP = 2,
    /// <summary>Dashes cost no power for a while.</summary>
    Surge = 3,
    /// <summary>Immune to damage for a while.</summary>
    IonShell = 4,
    /// <summary>Leaves a shuriken at each dash.</summary>
    ShurikenToss = 5,
    /// <summary>Revives once after its first death.</summary>
    Reincarnation = 6,
    /// <summary>Immune to hits from the front.</summary>
    Blur = 7,
    /// <summary>Leaves a trap while dashing.</summary>
    Ensnare = 8,
    /// <summary>Throws a stunning boomerang.</summary>
    Boomerang = 9,
    /// <summary>Dashes 1.5 times faster.</summary>
    Rage = 10,
    /// <summary>Immune to damage while dashing.</summary>
    DangerDash = 11,
    /// <summary>Spawns a clone of itself.</summary>
    ImageBorn = 12,
    /// <summary>Starts the round two growth points ahead.</summary>
    Cheater = 13,
}
