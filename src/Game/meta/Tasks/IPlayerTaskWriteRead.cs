namespace Vesk.TaskSystem;

/// <summary>The store of the player's task list.</summary>
public interface IPlayerTaskWriteRead
{
    /// <summary>Writes the list as it stands.</summary>
    void SavePlayerTask();

    /// <summary>The player's task list: the same list object on every call until the store replaces it.</summary>
    List<PlayerTaskDataModel> GetPlayerTask();
}
