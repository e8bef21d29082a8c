using Engine;
using Engine.UI;
using Game.Core.Framework;

namespace Game.Level;

/// <summary>The heads-up display as the map's pieces read it until the level's own display lands: the end of the level, its centre and its dark mask.</summary>
public partial class GameHUD : MonoSingleton<GameHUD>
{
    /// <summary>True once the level is won or lost.</summary>
    public bool isGameOver;

    /// <summary>Parent of full-screen effects.</summary>
    public Transform? UICenter;

    /// <summary>The display's full-screen dark image.</summary>
    public Image? darkMaskImg;
}
