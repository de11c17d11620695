using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The sign on the locked top floor: the level it needs, then its price in coins.</summary>
public class TankLock : Component
{
    internal const float FadeTime = 0.4f;

    public SpriteRenderer? background;
    public SpriteRenderer? padlock;
    public WorldRichText? label;

    /// <summary>Coins the floor costs.</summary>
    public double price;

    /// <summary>Level the floor needs.</summary>
    public int levelReq;

    protected internal override void Start() => UpdateLabels();

    /// <summary>The level it needs until that level is reached; from then on its price, coins or not.</summary>
    public void UpdateLabels()
    {
        if (label == null) return;
        label.Text = LabelText(Main.level, levelReq, price, Localization.Language);
    }

    internal static string LabelText(int level, int levelReq, double price, SystemLanguage language)
    {
        if (level < levelReq)
        {
            return language switch
            {
                SystemLanguage.Korean => "레벨 필요 " + levelReq,
                SystemLanguage.Japanese => "必須レベル" + levelReq,
                _ => "Require level " + levelReq,
            };
        }
        var money = StringExtension.ToCurrency(price);
        return language switch
        {
            SystemLanguage.Korean => "새로운 층 잠금 해제\n <sprite=0> " + money,
            SystemLanguage.Japanese => "新しいフロアのロックを解除\n<sprite=0> " + money,
            _ => "Unlock new floor\n<sprite=0> " + money,
        };
    }

    /// <summary>Fades the sign's three parts out.</summary>
    public void Unlock()
    {
        Fade(background);
        Fade(padlock);
        Fade(label);
    }

    private static void Fade<T>(T? part) where T : Component, IAlphaTarget
    {
        if (!part.IsAlive()) return;
        Tweens.To(() => part.Alpha, a => part.Alpha = a, 0f, FadeTime, part);
    }
}
