namespace Game.Hero.Dialogs;

/// <summary>What the offer's advert button does: nothing shown, take every card, or draw a new offer.</summary>
public enum AdRewardType
{
    None = 0,
    GetAll = 1,
    Refresh = 2,
}

/// <summary>A refreshed offer's set-up: its advert kind and how many Power and Assist cards it draws.</summary>
public sealed class SelectRewardDialogInfo
{
    public SelectRewardDialogInfo(AdRewardType adRewardType, int powerCount, int assistCount)
    {
        this.adRewardType = adRewardType;
        this.powerCount = powerCount;
        this.assistCount = assistCount;
    }

    public AdRewardType adRewardType;
    public int powerCount;
    public int assistCount;
}
