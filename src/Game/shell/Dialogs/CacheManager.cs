using Engine;
using Game.Core.Framework;

namespace Game.Shell.Dialogs;

/// <summary>The scene's table of templates: dialogs looked up before "Dialogs/", the home tab pages and the reward animations.</summary>
public sealed class CacheManager : MonoSingleton<CacheManager>
{
    public Template[]? dialogs;
    public Template[]? homeTabPages;
    public Template[]? lockHomeTabPages;
    public Template? addCreditsActionPrefab;
    public Template? addDiamondsActionPrefab;
    public Template? addSkillActionPrefab;

    /// <summary>The first dialog template whose name (the last part of its path) is <paramref name="name"/>, or none.</summary>
    public Template? GetDialogPrefab(string name)
    {
        if (dialogs is null)
            return null;
        foreach (var template in dialogs)
        {
            if (template is not null && NameOf(template) == name)
                return template;
        }
        return null;
    }

    /// <summary>Tab page <paramref name="index"/> from the locked or the unlocked pages; none when out of range.</summary>
    public Template? GetHomeTabPrefab(int index, bool locked)
    {
        var pages = locked ? lockHomeTabPages : homeTabPages;
        return pages is not null && index >= 0 && index < pages.Length ? pages[index] : null;
    }

    private static string NameOf(Template template)
    {
        var slash = template.Path.LastIndexOf('/');
        return slash < 0 ? template.Path : template.Path[(slash + 1)..];
    }
}
