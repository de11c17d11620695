/*
 * Holds the text keys under which the arena's events are posted, as compile-time constants with no
 * state or logic.
 */
namespace Vossamar.MiniGame.Game.Hub;

/// <summary>The topics the arena posts on its observer hub, spelled once.</summary>
public static class ArenaTopics
{
    public const string ON_START_PLAY = "ON_START_PLAY";
    public const string ON_PLAYER_DIE = "ON_PLAYER_DIE";
    public const string ON_PLAYER_REVIVE = "ON_PLAYER_REVIVE";
    public const string ON_PLAYER_LEVEL_UP = "ON_PLAYER_LEVEL_UP";
    public const string ON_END_GAME = "ON_END_GAME";
    /// <summary>Payload: the rival's battle fish.</summary>
    public const string ON_FISH_DIE = "ON_FISH_DIE";
    public const string ON_FISH_CHANGE_POINT = "ON_FISH_CHANGE_POINT";
    public const string ON_PLAYER_PICK_UP_GREEN_PEARL = "ON_PLAYER_PICK_UP_GREEN_PEARL";
    /// <summary>
    /// EditNameBox posts this topic through its own constant, ChangeNameTopic, so the two texts
    /// must stay equal or listeners using this one miss the post. It saves the name before
    /// notifying, so a listener can already read the new one from DataManager.playerName.
    /// </summary>
    public const string ON_CHANGE_NAME = "ON_CHANGE_NAME";
    public const string ON_CLICK_UNLOCK_FISH = "ON_CLICK_UNLOCK_FISH";
    public const string ON_CLICK_SHOP_FISH_SLOT = "ON_CLICK_SHOP_FISH_SLOT";
    public const string ON_CLICK_SHOP_WEAPON_SLOT = "ON_CLICK_SHOP_WEAPON_SLOT";
    public const string ON_CLICK_SELECT_FISH = "ON_CLICK_SELECT_FISH";
    public const string ON_CLICK_SELECT_WEAPON = "ON_CLICK_SELECT_WEAPON";
}
