namespace Vossamar.MiniGame.Game.Hub;

/// <summary>Weapons a battle fish carries in front of its head. Saved by member name, compared as integers.</summary>
public enum WeaponType
{
    FireSword = 0,
    GreenSaber = 1,
    Horn = 2,
    Katana = 3,
    Laser = 4,
    LegendKatana = 5,
    Lightning = 6,
    Poisedon = 7,
    Sword = 8,
    Umbrella = 9,
}
