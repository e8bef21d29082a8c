/*
 * Holds the toggles that join through their Group property and, when one reports coming on,
 * switches the others off. Going off is not reported back, so the pass does not recurse.
 */
namespace Engine.UI;

/// <summary>Keeps at most one of its toggles on (exactly one unless switching off is allowed).</summary>
public sealed class ToggleGroup : UIBehaviour
{
    private readonly List<Toggle> _toggles = new();

    /// <summary>
    /// While false, a click on the lit toggle is ignored; setting IsOn from code is not held back.
    /// </summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public bool AnyTogglesOn()
    {
        foreach (var toggle in _toggles)
        {
            if (toggle.IsOn)
                return true;
        }
        return false;
    }

    public void SetAllTogglesOff(bool notify = true)
    {
        foreach (var toggle in _toggles)
        {
            if (notify)
                toggle.IsOn = false;
            else
                toggle.SetIsOnWithoutNotify(false);
        }
    }

    internal void Register(Toggle toggle)
    {
        // One entry per toggle, so a single Remove takes it out.
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    /// <summary>Turns the others off when one comes on.</summary>
    internal void NotifyToggleOn(Toggle on, bool notify = true)
    {
        foreach (var toggle in _toggles)
        {
            if (toggle == on)
                continue;
            // A silent switch-on keeps the others' listeners silent too.
            if (notify)
                toggle.IsOn = false;
            else
                toggle.SetIsOnWithoutNotify(false);
        }
    }
}
