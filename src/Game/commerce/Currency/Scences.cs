namespace Game.Commerce.Currency;

/// <summary>The scene a coin label sits in.</summary>
public enum Scences
{
    Home = 0,
    Game = 1,
}
