using Engine;
using Game.Shell.Art;

namespace Game.Monsters.Sight;

/// <summary>The cone's look: a warm fan that brightens at the monster and fades at its rim, turning orange when stirred and red when hunting.</summary>
public static class SightColors
{
    public const float CentreAlpha = 0.4f;
    public const float RimAlpha = 0.07f;

    /// <summary>A hunting cone is drawn stronger.</summary>
    public const float HuntingBoost = 1.35f;

    public static readonly Color Calm = Palette.Light;
    public static readonly Color Stirred = Color.FromHex("#f29b4b");
    public static readonly Color Hunting = Color.FromHex("#ff4a3d");

    /// <summary>The colour a notice paints its cone while it shows.</summary>
    public static readonly Color Notice = new(1f, 0.25f, 0.2f, 1f);

    public static Color Of(AlertState state) => state switch
    {
        AlertState.FindPlayer => Hunting,
        AlertState.Alert or AlertState.GetAlarm => Stirred,
        _ => Calm,
    };

    /// <summary>Colours a fan whose vertex 0 is the monster: bright there, faint at the rim.</summary>
    public static void Shade(Mesh mesh, AlertState state)
    {
        var color = Of(state);
        if (mesh.VertexCount == 0)
            return;
        var boost = state == AlertState.FindPlayer ? HuntingBoost : 1f;
        mesh.SetColor(0, color.WithAlpha(CentreAlpha * boost));
        var rim = color.WithAlpha(RimAlpha * boost);
        for (var i = 1; i < mesh.VertexCount; i++)
            mesh.SetColor(i, rim);
    }
}
