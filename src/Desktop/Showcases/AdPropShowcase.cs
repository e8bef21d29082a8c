using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Hero.AdProps;
using Game.Level;
using Game.Shell.Art;
using Game.Shell.Scenes;
using Game.Shell.Transitions;
using Quellin;

namespace Desktop.Showcases;

/// <summary>
/// The advert props in a chapter-1 level: the kinds lying round the hero, a disguise off the left of the view
/// with its bubble at the edge, then the hero stands on a heart and its video offer opens in its no-video form.
/// </summary>
internal class AdPropShowcase : IShowcase
{
    public virtual string Name => "adprops";

    /// <summary>Opens the merchant's offer in place of the heart's.</summary>
    protected virtual bool Merchant => false;

    public void Build(Scene scene)
    {
        if (!DontDestroyLoader.isLoaded)
            DontDestroyLoader.OnRuntimeMethodLoad();
        ShowcaseDirector.Start<Director>().merchant = Merchant;
    }

    private sealed class Director : Behaviour
    {
        private static readonly (AdPropType Type, Vector2 Offset)[] Lying =
        {
            (AdPropType.AddHpTool, new Vector2(-2f, 2f)),
            (AdPropType.AddMoveSpeedTool, new Vector2(2f, 2f)),
            (AdPropType.AddHpDialog, new Vector2(-2f, 4f)),
            (AdPropType.MysteryMan, new Vector2(2f, 4f)),
        };

        public bool merchant;

        protected override void Start() => StartRoutine(Open());

        private IEnumerator Open()
        {
            yield return null;
            GameData.Init();
            GameData.CurrentLevel = 4;
            SceneHelper.GoScene(new GameContext(null, "showcase:adprops"), withTransition: false, TransitionType.Flash);
            while (RoomManager.Instance is not { GameStart: true, player: not null })
                yield return null;
            var hero = RoomManager.Instance.player!;
            hero.God = true;
            var at = hero.Transform.Position;
            foreach (var (type, offset) in Lying)
                Place(type, at + new Vector3(offset, 0f)).Enabled = false;
            CameraUtil.PropType = AdPropType.Mask;
            Place(AdPropType.Mask, at + new Vector3(-14f, 1f, 0f));
            yield return new WaitForSeconds(2f);
            if (merchant)
            {
                if (GameModelManager.Instance.ReadAllLevelSkillModel().FirstOrDefault(r => r.category == LevelSkillCategory.Business) is { } row)
                    BusinessmanDialog.ShowDialog(row, null);
                yield break;
            }
            Place(AdPropType.AddHp, hero.Transform.Position);
        }

        private static AdProp Place(AdPropType type, Vector3 at)
        {
            var prop = GameObject.Instantiate(Resources.LoadTemplate(AdPropRes.PropFolder + type)!).GetComponent<AdProp>()!;
            prop.Transform.Position = at with { Z = 0f };
            return prop;
        }
    }
}

/// <summary>The merchant's offer over the level: his skill's icon and description, the video's no-video twin, the refuse button after a moment.</summary>
internal sealed class BusinessmanShowcase : AdPropShowcase
{
    public override string Name => "businessman";

    protected override bool Merchant => true;
}
