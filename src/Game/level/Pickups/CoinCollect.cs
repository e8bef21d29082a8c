/*
 * Gives each coin its own sequence with random delay, flight time and landing place, so the burst
 * looks uneven while the coins still leave for the target at nearly the same time. The opening
 * sound plays even when the template, content or target is missing; the coins then do not appear.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell.Audio;

namespace Game.Level;

/// <summary>A burst of coins on the display: they scatter, shimmer a moment, then fly to their target and ring in.</summary>
public sealed class CoinCollect : Behaviour
{
    public Template? coinImg;
    public RectTransform? target;
    public RectTransform? content;
    public float coinCount = 10f;
    public float stayTime = 3f;

    public void ShowCoinCollectAni()
    {
        if (AudioController.Instance.Alive())
            AudioController.Instance!.PlaySound(SoundConstant.Monster_Drop_Coin, DataCenter.DropSoundVolume);
        if (coinImg is null || content is null || target is null)
            return;
        for (var i = 0; i < coinCount; i++)
        {
            if (GameObject.Instantiate(coinImg, content).Transform is not RectTransform coin)
                continue;
            var image = coin.GameObject.GetComponent<Image>();
            image?.SetAlpha(0f);
            var wait = Rng.Looks.Range(0f, 0.5f);
            var fly = Rng.Looks.Range(0.3f, 1f);
            var to = new Vector2(Rng.Looks.Range(-300, 300), Rng.Looks.Range(-200, 200));
            var sequence = new Sequence().SetTarget(coin).AppendInterval(wait).Append(coin.AnchorMoveTo(to, fly));
            if (image is not null)
                sequence.Join(image.FadeTo(1f, 0.6f));
            // Fills what is left of stayTime, never below zero: a wait of 0.2 s and a flight of
            // 0.8 s leave 2 s of the default 3.
            var stay = Math.Max(stayTime - fly - wait, 0f);
            sequence.Append(coin.PunchPosition(Vector3.One, stay)).Append(coin.MoveTo(target.Position, 0.6f));
            // Delayed by 0.4 s and lasting 0.2 s, the fade ends together with the 0.6 s flight.
            if (image is not null)
                sequence.Join(image.FadeTo(0f, 0.2f).SetDelay(0.4f));
            sequence.AppendCallback(() =>
            {
                if (AudioController.Instance.Alive())
                    AudioController.Instance!.PlaySound(SoundConstant.Player_Collect_Coin, 1f);
            });
        }
    }
}
