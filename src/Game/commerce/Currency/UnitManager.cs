using Game.Core.Data;

namespace Game.Commerce.Currency;

/// <summary>The player's holdings and the snapshot of an unfinished run.</summary>
public static class UnitManager
{
    private static UserGameProgress? userGameProgress;

    /// <summary>The snapshot of the unfinished run; a new empty record until <see cref="LoadUserProgress"/>.</summary>
    public static UserGameProgress _userGameProgress => userGameProgress ??= new UserGameProgress();

    /// <summary>The room of the saved unfinished run; 0 when none is saved.</summary>
    public static int GetLevelProgress() => _userGameProgress.roomId;

    /// <summary>Reads the saved run from the preferences.</summary>
    public static void LoadUserProgress() => userGameProgress = UserGameProgress.Load();
}
