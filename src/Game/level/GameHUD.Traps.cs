using Engine;
using Engine.UI;

namespace Game.Level;

/// <summary>The heads-up display as the map's pieces read it until the level's own display lands: its centre and its dark mask.</summary>
public partial class GameHUD 
{
    /// <summary>Parent of full-screen effects.</summary>
    public Transform? UICenter;

    /// <summary>The display's full-screen dark image.</summary>
    public Image? darkMaskImg;
}
