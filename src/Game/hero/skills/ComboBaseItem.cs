using Engine;
using Quellin;

namespace Game.Hero.Skills;

/// <summary>
/// The base of every combo item: a piece the hero's special power takes from the combo cache, starts on the
/// hero and stops when the power ends. Stopped items wait parked off the room until they are taken again.
/// </summary>
public class ComboBaseItem : Mono
{
    /// <summary>The cache path the item was made for; it goes back under it when it stops working.</summary>
    public string? cachePath;

    /// <summary>The hero the item works for while it is started.</summary>
    public Player? owner;

    /// <summary>True while the item is working.</summary>
    public bool IsAvailable { get; private set; }

    public virtual void OnBaseStart() => IsAvailable = true;

    public virtual void OnBaseStop() => IsAvailable = false;

    public virtual void DestroySelf() => OnBaseStop();

    /// <summary>Starts the item on the hero, where it stands.</summary>
    public void StartOn(Player hero)
    {
        owner = hero;
        trans.Position = hero.Transform.Position;
        OnBaseStart();
    }

    /// <summary>Stops the item, parks it and hands it back to the combo cache for the next power.</summary>
    public void GoBack()
    {
        OnBaseStop();
        owner = null;
        trans.Position = PlayerComboManager.ParkedAt;
        if (cachePath is not null)
            PlayerComboManager.Instance.ReturnComboItem(cachePath, this);
    }
}
