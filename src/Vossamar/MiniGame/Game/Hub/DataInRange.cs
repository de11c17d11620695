namespace Vossamar.MiniGame.Game.Hub;

/// <summary>Percent bands and waits a computer fish uses while another fish is near. Percents are compared with rolls 1 to 99.</summary>
[Serializable]
public class DataInRange
{
    /// <summary>Band of the attack action.</summary>
    public int attack;
    /// <summary>Band in which the attack targets the player's fish.</summary>
    public int percentAttackUser;
    /// <summary>Next band: another computer fish.</summary>
    public int percentAttackOtherEnemy;
    /// <summary>Next band: a nearby piece of meat.</summary>
    public int percentEat;
    /// <summary>Wait after an attack action.</summary>
    public float time;
    public int moveSpeed;
    /// <summary>Band in which a move turns away from a nearby weapon.</summary>
    public int percentEvade;
    /// <summary>Next band: a move turns towards a nearby fish.</summary>
    public int percentCounter;
    /// <summary>Wait after a move action.</summary>
    public float timeMove;
    /// <summary>Band of the dash action, after the attack band.</summary>
    public int percentDash;
    /// <summary>A dash roll below it makes a long dash.</summary>
    public int percentHoldDash;
    /// <summary>Wait after a dash action.</summary>
    public float dashTime;
}
