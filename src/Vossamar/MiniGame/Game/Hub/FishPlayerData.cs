namespace Vossamar.MiniGame.Game.Hub;

/// <summary>A rival's profile: display name and lower-case country code (its flag is "flags/" + code).</summary>
[Serializable]
public class FishPlayerData
{
    public string name = "";
    public string countryCode = "";
    public string score = "";
}
