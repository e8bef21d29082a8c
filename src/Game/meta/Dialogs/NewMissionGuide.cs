using Engine;
using Game.Core.Data;
using Timer = Game.Core.Framework.Timer;

namespace Game.Meta.Dialogs;

/// <summary>
/// A hand on the home screen pointing the player to the new missions, once: it records its hint as shown,
/// appears a moment later and goes at the first press after that.
/// </summary>
public sealed class NewMissionGuide : Behaviour
{
    public const float ShowDelay = 0.1f;

    public GameObject? guideHand;

    /// <summary>-1 until the hand shows, 0 while it waits for a press, 1 once pressed.</summary>
    public int count = -1;

    /// <summary>Records the hint and shows the hand a moment later.</summary>
    public void Init(int guideId)
    {
        GuideManager.SaveGuide(guideId);
        guideHand?.SetActive(false);
        Timer.Schedule(ShowDelay, () =>
        {
            count = 0;
            guideHand?.SetActive(true);
        }, this);
    }

    protected override void Update()
    {
        if (count != 0 || !Input.GetButtonDown(0))
            return;
        count = 1;
        guideHand?.SetActive(false);
        Destroy(GameObject);
    }
}
