/*
 * Puts a harmless target in the place of a room's monsters. RegisterForMonsters files a template
 * under each monster row's path, so it has to run before the room creates its monsters. Build then
 * assembles one dummy per request: the monster itself, with its art, hit circle and damage label
 * as children. Start enrols it with the room, and GetDamage answers a blow with a shake and a
 * floating number, leaving the health set by Build as it was.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Framework;
using Game.Level;
using Game.Map.Art;
using Game.Map.Characters;
using Game.Monsters;
using Game.Shell.Art;
using Color = Engine.Color;

namespace Desktop.Showcases;

/// <summary>A straw training dummy on a post standing where the room's monsters stand: it takes the knife, shakes, shows the damage and stands up again.</summary>
internal sealed class TrainingDummy : Monster
{
    private const float LabelRise = 0.8f;
    private const float LabelSeconds = 0.7f;

    /// <summary>
    /// Build assigns art and label after adding the component; GetDamage uses both without a null
    /// check.
    /// </summary>
    private Transform art = null!;
    private TextRenderer label = null!;

    public int Hits { get; private set; }

    /// <summary>
    /// Constant, so code that asks this property finds the dummy alive whatever its hp.
    /// </summary>
    public override bool isDead => false;

    /// <summary>Registers the dummy template under every monster row's path.</summary>
    public static void RegisterForMonsters()
    {
        var assets = GameHost.Require().Assets;
        foreach (var row in Game.Core.Data.GameModelManager.Instance.GetAllMonsterModel())
        {
            // A path that already has a template keeps it, so when rows share a path the first
            // row's hp counts, and a second call adds nothing.
            if (row.path is not null && !assets.HasTemplate(row.path))
                assets.RegisterTemplate(row.path, () => Build(row.path, (int)row.hp));
        }
    }

    public override void GetDamage(SIDE attacker, DamageInfo info)
    {
        if (attacker == side)
            return;
        Hits++;
        // Completing the running punches first stops rapid hits from building on a half-shaken
        // pose.
        art.KillTweens(complete: true);
        art.PunchRotation(new Vector3(0f, 0f, 25f), 0.45f, 8);
        art.PunchScale(new Vector3(0.15f, -0.1f, 0f), 0.3f, 6);
        // The cast drops the fraction, so 12.9 damage reads 12.
        label.Text = ((int)info.damage).ToString(System.Globalization.CultureInfo.InvariantCulture);
        label.Transform.LocalPosition = new Vector3(0f, 0.45f, 0f);
        label.Color = Palette.Text;
        label.Transform.KillTweens();
        // The label climbs from 0.45 to 1.25, fast at first, while the fade over the same 0.7
        // seconds starts slowly, so the number stays readable for most of the climb.
        label.Transform.LocalMoveYTo(0.45f + LabelRise, LabelSeconds).SetEase(Ease.OutCubic);
        Tween.ToAlpha(() => label.Color, c => label.Color = c, 0f, LabelSeconds).SetEase(Ease.InQuad).SetTarget(label);
    }

    protected override void Start()
    {
        EnterCamera = true;
        RoomManager.Instance?.RegMonster(this);
    }

    private static GameObject Build(string path, int health)
    {
        var go = new GameObject(path);
        go.AddComponent<MosterMono>();
        var dummy = go.AddComponent<TrainingDummy>();
        dummy.monsterData.maxHP = dummy.monsterData.hp = health;
        var image = MapPainter.Prop("dummy", 1, 1, (p, b) =>
        {
            var c = b.Center;
            p.SoftCircleShadow(c + new Vector2(3f, 7f), b.Width * 0.3f, 6f, Palette.Shadow);
            // Painted from the widest circle to the narrowest, because each later one covers the
            // middle of the last and leaves a ring.
            p.FillCircle(c, b.Width * 0.34f, Palette.Ink);
            p.FillCircle(c, b.Width * 0.3f, Color.FromHex("#e2c27a"));
            p.FillCircle(c, b.Width * 0.2f, Palette.Decline);
            p.FillCircle(c, b.Width * 0.13f, Color.FromHex("#e2c27a"));
            p.FillCircle(c, b.Width * 0.06f, Palette.Decline);
            p.FillRoundedRect(new Engine.Rect(c.X - b.Width * 0.42f, c.Y - 3f, b.Width * 0.84f, 6f), 3f, Color.FromHex("#8a5a2b"));
        });
        var art = new GameObject("art");
        art.Transform.SetParent(go.Transform, false);
        var sprite = art.AddComponent<SpriteRenderer>();
        sprite.Sprite = image;
        sprite.Size = MapPainter.PropSize(image);
        sprite.SortingOrder = MapTemplates.PropOrder + 2;
        dummy.art = art.Transform;

        var hit = new GameObject("hit") { Tag = Game.Monsters.Monster.EnemyTag, Layer = LayerTool.CollisionHit };
        hit.Transform.SetParent(go.Transform, false);
        hit.AddComponent<CircleCollider2D>().Radius = 0.3f;
        hit.AddComponent<CollisionHit>();

        var text = new GameObject("label");
        text.Transform.SetParent(go.Transform, false);
        dummy.label = text.AddComponent<TextRenderer>();
        dummy.label.Size = 0.36f;
        dummy.label.SortingOrder = MapTemplates.CanopyOrder + 5;
        return go;
    }
}
