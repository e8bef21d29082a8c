using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Shell.Audio;
using Game.Shell.VisualEffects;

namespace Game.Map.Shooters;

/// <summary>What the shooting traps share: their facing from the layout argument and one aimed shot with its sound.</summary>
public static class TrapAim
{
    public const string ShotSound = "Monster_Attack_Arrow";
    public const float ShotVolume = 0.6f;

    /// <summary>The last whole number of the argument's "_" parts, or none.</summary>
    /// <summary>After a first wait, two shots 0.2 s apart every 2.2 s for as long as a level runs.</summary>
    public static IEnumerator ShootPairs(float firstWait, Action shoot)
    {
        yield return new WaitForSeconds(firstWait);
        while (Room.Current is not null)
        {
            shoot();
            yield return new WaitForSeconds(0.2f);
            shoot();
            yield return new WaitForSeconds(2f);
        }
    }

    public static int? LastNumber(string? arg)
    {
        if (string.IsNullOrEmpty(arg))
            return null;
        var parts = arg.Split('_', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length > 0 && int.TryParse(parts[^1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null;
    }

    /// <summary>Resets the body's turn and readies the shooter; the argument's last number turns the body clockwise.</summary>
    public static void FaceFromArg(Transform? body, Shooter? shooter, string? arg)
    {
        if (body is not null)
            body.LocalEulerAngles = Vector3.Zero;
        shooter?.Init();
        if (body is not null && LastNumber(arg) is { } degrees)
            body.LocalEulerAngles = new Vector3(0f, 0f, -degrees);
    }

    /// <summary>One shot along the direction, aimed a unit ahead; heard only while the trap is on screen.</summary>
    public static void Shoot(Shooter? shooter, CheckRender? checkRender, Vector3 direction, DamageInfo info)
    {
        if (checkRender is { isInRender: true })
            AudioController.Instance?.PlaySound(ShotSound, ShotVolume);
        if (shooter is null)
            return;
        shooter.SetTarget(shooter.trans.Position + direction);
        shooter.Shoot(direction, info, false);
    }
}
