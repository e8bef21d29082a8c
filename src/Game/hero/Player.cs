using Game.Map.Characters;

namespace Game.Hero;

/// <summary>The scene's single hero, on the player's side.</summary>
public partial class Player : CharacterBase
{
}
