using Quellin.List;

namespace Game.Shell.Localization;

/// <summary>The placeholder of one row of the language list.</summary>
public sealed class LanguageContainer : ListCellContainer<LanguageCell>
{
}
