using Engine;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Game.Meta.Tasks;

/// <summary>A row of the task side panel: its line, its collect button and the reward on that button.</summary>
public sealed class TaskItemViewMono : Behaviour
{
    public const string DesPath = "des";
    public const string CollectPath = "collect";
    public const string CountPath = "reward/count";

    public Text? desText;
    public Button? collectButton;
    public Text? countText;

    protected override void Awake()
    {
        desText = Transform.Find(DesPath)?.GetComponent<Text>();
        collectButton = Transform.Find(CollectPath)?.GetComponent<Button>();
        countText = collectButton?.Transform.Find(CountPath)?.GetComponent<Text>();
    }
}
