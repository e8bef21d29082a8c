using Engine;

namespace Quellin.List;

/// <summary>The base of a list's placeholders: one per data row, holding a cell only while the row is visible.</summary>
public abstract class ListCellContainer : Behaviour
{
}
