/*
 * Fills or blanks one leaderboard row through its three widget references, each checked before
 * use, so a row lacking one still updates the others.
 */
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>One row of the in-round leaderboard: a name, a score and a highlight.</summary>
public class LeaderboardItem : Component
{
    public static readonly Color HighlightColor = Color.FromBytes(255, 235, 4);

    public Text? txtName;
    public Text? txtScore;
    public Image? imgHighLight;

    /// <summary>
    /// Writes text, colour and highlight together on each call, so a reused row keeps nothing of
    /// its last entry; null text becomes empty.
    /// </summary>
    public void SetData(string name, string score, bool highlight)
    {
        var color = highlight ? HighlightColor : Color.White;
        if (txtName.IsAlive()) { txtName.Value = name ?? ""; txtName.Color = color; }
        if (txtScore.IsAlive()) { txtScore.Value = score ?? ""; txtScore.Color = color; }
        if (imgHighLight.IsAlive()) imgHighLight.GameObject.SetActive(highlight);
    }

    public void RefreshUI()
    {
        if (txtName.IsAlive()) { txtName.Value = ""; txtName.Color = Color.White; }
        if (txtScore.IsAlive()) { txtScore.Value = ""; txtScore.Color = Color.White; }
        if (imgHighLight.IsAlive()) imgHighLight.GameObject.SetActive(false);
    }
}
