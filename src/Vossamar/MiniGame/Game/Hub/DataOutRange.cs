namespace Vossamar.MiniGame.Game.Hub;

/// <summary>Percent bands and waits a computer fish uses when no other fish is near.</summary>
[Serializable]
public class DataOutRange
{
    public int chase;
    public int percentChaseUser;
    public int percentChaseOtherEnemy;
    public float timeChase;
    public int moveSpeed;
    /// <summary>Wait after a move action.</summary>
    public float timeMove;
    public int dashSpeed;
    /// <summary>A dash roll below it makes a long dash.</summary>
    public int percentHoldDash;
    /// <summary>Wait after a dash action.</summary>
    public float timeDash;
    /// <summary>Band of the attack action.</summary>
    public int percentAttack;
    /// <summary>Wait after an attack action.</summary>
    public float timeAttack;
}
