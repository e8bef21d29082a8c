namespace Engine.Tweens;

/// <summary>Reveals a text letter by letter; rich-text tags come whole and count as no letters.</summary>
internal sealed class TextTweener : Tweener<string>
{
    private int[] _cuts = Array.Empty<int>();
    private string?[] _shown = Array.Empty<string?>();

    public TextTweener(Func<string> getter, Action<string> setter, string endValue, float duration)
        : base(() => getter() ?? "", setter, endValue ?? "", duration, TweenMath.Text)
    {
    }

    private protected override void OnBegin()
    {
        var text = EndValue;
        var cuts = new List<int>();
        var i = SkipTags(text, 0);
        cuts.Add(i);
        while (i < text.Length)
        {
            i = SkipTags(text, i + 1);
            cuts.Add(i);
        }
        _cuts = cuts.ToArray();
        // Each prefix is made once and kept, so looping reveals allocate nothing after the first pass.
        _shown = new string?[_cuts.Length];
    }

    private protected override string ValueAt(float eased, int pass)
    {
        var letters = _cuts.Length - 1;
        var n = Math.Clamp((int)MathF.Floor(eased * letters + 1e-4f), 0, letters);
        return _shown[n] ??= Compose(n);
    }

    private string Compose(int letters)
    {
        var revealed = EndValue[.._cuts[letters]];
        return StartValue.Length > letters ? revealed + StartValue[letters..] : revealed;
    }

    private static int SkipTags(string text, int i)
    {
        while (i < text.Length && text[i] == '<')
        {
            var close = text.IndexOf('>', i);
            if (close < 0)
                break;
            i = close + 1;
        }
        return i;
    }
}
