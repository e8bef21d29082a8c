namespace RoomForge;

/// <summary>
/// The monster kinds that fill a set piece's slots by role, each from the level after it is first met until the
/// ranks above it have taken over: veterans in the snow, elites in the desert, each overlapping the rank below
/// for a chapter or so. A kind met longer ago is drawn more often.
/// </summary>
public static class Roster
{
    // Each kind with the last level it stands on and the most weight it ever gets: the elites stay a hard few.
    private static readonly (Role Role, int Id, int Until, int Weight)[] Kinds =
    {
        (Role.Watch, 0x20101, 210, 4), (Role.Watch, 0x20111, 330, 4), (Role.Watch, 0x20121, 330, 1),
        (Role.Shooter, 0x20102, 240, 4), (Role.Shooter, 0x20103, 330, 3), (Role.Shooter, 0x20106, 330, 2), (Role.Shooter, 0x20112, 330, 4),
        (Role.Shooter, 0x20104, 330, 3), (Role.Shooter, 0x20122, 330, 2),
        (Role.Heavy, 0x20201, 240, 4), (Role.Heavy, 0x20202, 330, 4), (Role.Heavy, 0x20203, 330, 2),
        (Role.Hound, 0x20901, 270, 4), (Role.Hound, 0x20902, 330, 4),
        (Role.BossGuard, 0x20105, 330, 4),
    };

    // Kinds that come only as any kind: poisoners and walking bombs join the crowd.
    private static readonly (int Id, int Until, int Weight)[] OthersForAny = { (0x20601, 330, 3), (0x20701, 330, 3) };

    /// <summary>The kinds of a role on a level, each with its weight; for <see cref="Role.Any"/> every ordinary kind.</summary>
    public static IReadOnlyList<(int Id, int Weight)> Of(Role role, int level)
    {
        var kinds = role == Role.Any
            ? Kinds.Where(k => k.Role != Role.BossGuard).Select(k => (k.Id, k.Until, k.Weight)).Concat(OthersForAny)
            : Kinds.Where(k => k.Role == role).Select(k => (k.Id, k.Until, k.Weight));
        return kinds.Where(k => Schedule.Known(k.Id, level) && level <= k.Until)
            .Select(k => (k.Id, Math.Min(k.Weight, 1 + (level - Schedule.First(k.Id)!.Value) / 6)))
            .ToList();
    }

    /// <summary>One kind of a role for the level, none of those <paramref name="refused"/> when another is left; a role with no kind met yet falls back to the watch (a boss's archer to none).</summary>
    public static int? Pick(Role role, int level, Random random, Func<int, bool>? refused = null)
    {
        var kinds = Of(role, level);
        if (refused is not null && kinds.Any(k => !refused(k.Id)))
            kinds = kinds.Where(k => !refused(k.Id)).ToList();
        if (kinds.Count == 0 && role is not (Role.Watch or Role.BossGuard))
            kinds = Of(Role.Watch, level);
        if (kinds.Count == 0)
            return null;
        var roll = random.Next(kinds.Sum(k => k.Weight));
        foreach (var (id, weight) in kinds)
        {
            if (roll < weight)
                return id;
            roll -= weight;
        }
        return kinds[^1].Id;
    }
}
