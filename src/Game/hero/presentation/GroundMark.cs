using Engine;
using Quellin;

namespace Game.Hero.Presentation;

/// <summary>The marks on the ground under the hero: the ring it always shows, and the danger and throw rings, hidden until something shows them.</summary>
public sealed class GroundMark : Mono
{
    public Transform? blueMark;
    public Transform? redMark;
    public Transform? throwMark;

    protected override void Start()
    {
        if (blueMark is null)
            return;
        foreach (var mark in new[] { redMark, throwMark })
        {
            if (mark is null)
                continue;
            mark.LocalScale = blueMark.LocalScale;
            mark.GameObject.SetActive(false);
        }
    }
}
