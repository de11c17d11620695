/*
 * Holds one clip reference per arena sound. MiniGameTables.LoadSounds fills the fields by
 * reflection, using the keys of the sound table as field names.
 */
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The arena's sound clips, in their saved order.</summary>
public class SoundData
{
    /// <summary>
    /// Renaming a field, or making it a property, breaks its match with the table key: the key is
    /// skipped with a warning and the slot stays null.
    /// </summary>
    public AudioClip? BUBBLE_SOUND_EFFECT;
    public AudioClip? DoubleKill;
    public AudioClip? FirstBlood;
    public AudioClip? EatSound;
    public AudioClip? UpgradeSizeSound;
    public AudioClip? BoomerangCast;
    public AudioClip? SuccessfullyHit;
    public AudioClip? LionFishSurgePassive;
    public AudioClip? MachineFishLaserPassive;
    public AudioClip? ShurikenTossCast;
    public AudioClip? ProtectorFishPassive;
    public AudioClip? EnsnareTarget;
    public AudioClip? EnsnareCast;
    public AudioClip? WhalePassive;
    public AudioClip? ReincarnationCast;
    public AudioClip? SlashSound;
    public AudioClip? Rampage;
    public AudioClip? TheBattleBegin;
    public AudioClip? TrippleKill;
    public AudioClip? UltraKill;
    public AudioClip? UnlockElement;
    public AudioClip? VictorySound;
    public AudioClip? Warning;
}
