using Vossamar.MiniGame.Game.Audio;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The arena's sound clips, in their saved order.</summary>
public class SoundData
{
    public SoundClip? BUBBLE_SOUND_EFFECT;
    public SoundClip? DoubleKill;
    public SoundClip? FirstBlood;
    public SoundClip? EatSound;
    public SoundClip? UpgradeSizeSound;
    public SoundClip? BoomerangCast;
    public SoundClip? SuccessfullyHit;
    public SoundClip? LionFishSurgePassive;
    public SoundClip? MachineFishLaserPassive;
    public SoundClip? ShurikenTossCast;
    public SoundClip? ProtectorFishPassive;
    public SoundClip? EnsnareTarget;
    public SoundClip? EnsnareCast;
    public SoundClip? WhalePassive;
    public SoundClip? ReincarnationCast;
    public SoundClip? SlashSound;
    public SoundClip? Rampage;
    public SoundClip? TheBattleBegin;
    public SoundClip? TrippleKill;
    public SoundClip? UltraKill;
    public SoundClip? UnlockElement;
    public SoundClip? VictorySound;
    public SoundClip? Warning;
}
