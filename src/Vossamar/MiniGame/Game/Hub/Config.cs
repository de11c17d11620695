namespace Vossamar.MiniGame.Game.Hub;

/// <summary>Two fixed texts of the template.</summary>
public static class Config
{
    /// <summary>Store identifier of the studio's other product.</summary>
    public const string APP_ID = "com.tulvane.io.fishbattle";

    /// <summary>
    /// Path of a flag picture on the country-flag picture service ({0} the width in pixels, {1} the
    /// country code). The service's address is a setting, empty by default, so nothing is fetched.
    /// </summary>
    public const string FLAG_URL = "w{0}/{1}.png";
}
