using System.Globalization;
using Engine;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Game.Commerce.CrossPromo;

/// <summary>A promoted app's rating: a partly filled star and a count of reviews, drawn at random.</summary>
public sealed class StarRatingVIew : Behaviour
{
    public const float LowestFill = 0.45f;
    public const int FewestReviews = 200;
    public const int MostReviews = 499;

    public Image? finalStar;
    public Text? starNumText;

    protected override void Start()
    {
        if (finalStar is not null)
            finalStar.FillAmount = Rng.Looks.Range(LowestFill, 1f);
        if (starNumText is not null)
            starNumText.Value = string.Format(CultureInfo.InvariantCulture, "({0}k)", Rng.Looks.Range(FewestReviews, MostReviews + 1));
    }
}
