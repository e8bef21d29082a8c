using System.Globalization;
using Engine;
using Game.Core.Framework;
using Game.Core.Host;
using Text = Engine.UI.Text;

namespace Game.Commerce.Energy;

/// <summary>The energy counter label: shows the count announced by "update_hp".</summary>
public sealed class HealthPointCanvas : Behaviour
{
    public Text? hpText;

    private Action<AppEvent<int>>? onUpdate;

    protected override void OnEnable()
    {
        onUpdate = e => Show(e.data);
        Reg.EventDispatcher.AddEventListener(EventName.UPDATE_HP, onUpdate);
        if (HealthPointController.Instance.Alive())
            Show(HealthPointController.Instance!.HpCount);
    }

    protected override void OnDisable()
    {
        if (onUpdate is not null)
            Reg.EventDispatcher.RemoveEventListener(EventName.UPDATE_HP, onUpdate);
        onUpdate = null;
    }

    private void Show(int count)
    {
        if (hpText is not null)
            hpText.Value = count.ToString(CultureInfo.InvariantCulture);
    }
}
