using Engine;

namespace Quellin.List;

/// <summary>The base of a list's cell views.</summary>
public abstract class ListCell : Behaviour
{
}
