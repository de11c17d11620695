namespace Vossamar.Aquarium.Core;

/// <summary>Decoration kinds, saved as their numbers. Kinds 2 to 6 each switch on one bonus while placed.</summary>
public enum DECORATION_TYPE
{
    NORMAL_FREE = 0,
    NORMAL_PAY = 1,
    SPECIAL_ADD_OFFLINE = 2,
    SPECIAL_REDUCE_GROW_TIME = 3,
    SPECIAL_ADD_LEVEL_UP = 4,
    SPECIAL_REDUCE_FISH_UPGRADE = 5,
    SPECIAL_REDUCE_FISH_BUY = 6,
    SPECIAL_FREE = 7,
}
