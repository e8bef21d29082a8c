using System.Collections;
using System.Numerics;
using Engine;
using Game.Hero.Dialogs;
using Game.Level;
using Game.Map;
using Game.Map.Walls;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>
/// The supply stations in a small room, each under its name: the hero walks onto one of them and its dialog
/// opens (the angel here; the demon and the wheel in the showcases below).
/// </summary>
internal class SupplyShowcase : IShowcase
{
    // A room as wide as the level's view, so the camera rests on its middle.
    private const int Width = 18, Height = 32, Row = 16;

    private static readonly (int Id, int X, string Name)[] Stations =
    {
        (SupplyTiles.Angel, 3, "angel"), (SupplyTiles.Archangel, 7, "archangel"), (SupplyTiles.Demon, 11, "demon"), (SupplyTiles.Turntable, 15, "wheel"),
    };

    public virtual string Name => "supply";

    /// <summary>The station the hero walks onto; none opens the level-up reels instead.</summary>
    protected virtual int Visit => 0;

    /// <summary>Whether the wheel's spin is started once its dialog is open.</summary>
    protected virtual bool Spin => false;

    public void Build(Scene scene)
    {
        var layout = new RoomGenerateModel
        {
            size = new VectorTwoInt(Width, Height),
            themeType = ThemeType.FarmField,
            tiles = Stations.Select(s => new TileGenerateModel { tileId = s.Id, pos = new VectorThreeInt(s.X, Row, 1) }).ToList(),
            birthPoints = new List<VectorTwoInt> { new(Stations[Math.Max(Visit, 0)].X, Row - 3) },
        };
        var level = ShowcaseLevel.Build(layout, 0f).GameObject;
        foreach (var (_, x, name) in Stations)
            ShowcaseLevel.Caption(new Vector2(x + 0.5f, Row - 0.8f), name, 0.45f, Palette.Text);
        var walk = level.AddComponent<Visitor>();
        walk.to = Visit < 0 ? null : new Vector3(Stations[Visit].X + 0.5f, Row + 0.5f, 0f);
        walk.spin = Spin;
    }

    /// <summary>Puts the hero on the station after a moment; for the wheel, presses spin once it is up.</summary>
    private sealed class Visitor : Behaviour
    {
        public Vector3? to;
        public bool spin;

        protected override void Start() => StartRoutine(Walk());

        private IEnumerator Walk()
        {
            yield return new WaitForSeconds(0.8f);
            if (to is not { } at)
            {
                DialogController.ShowDialog(DialogType.BuffSelectOverView);
                yield break;
            }
            if (RoomManager.Instance?.player is not { } hero)
                yield break;
            hero.aiPath?.Teleport(at);
            hero.trans.Position = at;
            hero.StopMove();
            if (!spin)
                yield break;
            yield return new WaitForSeconds(1.2f);
            GameObject.FindFirstObjectByType<LotterySelectRewardDialogView>()?.StartSpin();
        }
    }
}

/// <summary>The demon's trade, opened by walking onto its station.</summary>
internal sealed class SupplyDemonShowcase : SupplyShowcase
{
    public override string Name => "supply-demon";

    protected override int Visit => 2;
}

/// <summary>The wheel, opened by walking onto the turntable and spun.</summary>
internal sealed class SupplyWheelShowcase : SupplyShowcase
{
    public override string Name => "supply-wheel";

    protected override int Visit => 3;

    protected override bool Spin => true;
}

/// <summary>The level-up reels in the stations' room: the three reels spin and stop one after another.</summary>
internal sealed class SupplyReelsShowcase : SupplyShowcase
{
    public override string Name => "supply-reels";

    protected override int Visit => -1;
}
