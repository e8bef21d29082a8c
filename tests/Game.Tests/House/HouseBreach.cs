namespace Game.Tests.House;

/// <summary>A place in the tree that breaks a house rule: the file (from the repository's root), the line and the rule.</summary>
internal sealed record HouseBreach(string File, int Line, string Rule)
{
    public override string ToString() => $"{File}:{Line}: {Rule}";
}
