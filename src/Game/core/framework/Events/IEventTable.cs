namespace Quellin;

/// <summary>A handler table of the numeric bus seen without its payload type, so tables can be cleared together.</summary>
public interface IEventTable
{
    bool ContainsKey(int id);

    bool Remove(int id);

    void Clear();
}
