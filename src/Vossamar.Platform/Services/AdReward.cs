namespace Vossamar.Platform;

/// <summary>What a rewarded video says it paid: a reward name and an amount, as the mediation service reports them.</summary>
public readonly record struct AdReward(string Name, int Amount);
