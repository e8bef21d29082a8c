namespace Game.Commerce.RemoteRules;

/// <summary>Where the game tells the event rules that an action happened.</summary>
public static class RemoteAnalytics
{
    /// <summary>Once per run at start-up.</summary>
    public static void LogLoginCount() => EvalUtil.TriggerAction(ActionType.ACTION_LOGIN, 0);

    /// <summary>A level was won.</summary>
    public static void OnLevelFinish(int level) => EvalUtil.TriggerAction(ActionType.ACTION_LEVEL, level);

    /// <summary>A level scene was set up.</summary>
    public static void OnPlayLevel() => EvalUtil.TriggerAction(ActionType.ACTION_PLAY_LEVEL_COUNT, 0);

    /// <summary>A rewarded video closed.</summary>
    public static void LogVideoAdShow() => EvalUtil.TriggerAction(ActionType.ACTION_AD_IMP, 0);

    public static void LogUpgrade() => EvalUtil.TriggerAction(ActionType.ACTION_UPGRADE_COUNT, 0);

    public static void LogPurchaseDeal() => EvalUtil.TriggerAction(ActionType.ACTION_PURCHASE_DEAL, 0);

    public static void LogHeroStart() => EvalUtil.TriggerAction(ActionType.ACTION_HERO_START, 0);

    /// <summary>Coin spending has no rule; kept so callers need not know.</summary>
    public static void LogConsumeCoin(int amount)
    {
    }

    /// <summary>Gem spending has no rule; kept so callers need not know.</summary>
    public static void LogConsumeGem()
    {
    }

    /// <summary>Rating has no rule; kept so callers need not know.</summary>
    public static void LogRateUs()
    {
    }

    public static void TriggerAction(int kind) => EvalUtil.TriggerAction(kind);

    public static void TriggerAction(int kind, int value) => EvalUtil.TriggerAction(kind, value);
}
