using Engine.UI;
using Game.Shell.Dialogs;
using Model;

namespace Game.Hero.Dialogs;

/// <summary>What an opener may hand the buff reels; the reels draw their own buffs and read none of it.</summary>
public sealed class BuffSelectContent : DialogContext
{
    public BuffModel[] Models = Array.Empty<BuffModel>();
    public Sprite? RewardIco;
    public string? RewardDes;
}
