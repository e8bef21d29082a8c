namespace Game.Commerce.Ads;

/// <summary>One interstitial rule: up to <c>level</c>, every <c>times</c>-th level, at most once per <c>interval</c> seconds.</summary>
public readonly record struct AdMultipleInfo(int level, int interval, int times);
