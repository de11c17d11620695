using Vossamar.Aquarium.Features;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// Keeps the width seen on screens taller than 9:16: the camera sees more height instead of less width,
/// and the canvas matches more of its width.
/// </summary>
public sealed class CameraFix : Component
{
    internal const float Reference = 0.5625f;

    /// <summary>The canvas whose width-or-height match follows the screen.</summary>
    public Canvas? scaler;

    protected internal override void Start() => Invoke(nameof(setScaler), 0.3f);

    public void setScaler()
    {
        var camera = GetComponent<Camera>();
        if (camera == null) return;
        if (!Fit(camera.Aspect, camera.OrthographicSize, out var size, out var match)) return;
        camera.OrthographicSize = size;
        if (scaler != null) scaler.MatchWidthOrHeight = match;
    }

    /// <summary>The camera size and canvas match for a screen of <paramref name="aspect"/> (width / height); false when it needs none.</summary>
    internal static bool Fit(float aspect, float orthographicSize, out float size, out float match)
    {
        size = orthographicSize;
        match = 0f;
        if (!(aspect < Reference) || aspect <= 0f) return false;
        size = orthographicSize * (Reference / aspect);
        match = aspect / Reference;
        return true;
    }

    /// <summary>Room for a notched screen: the menu and the move-mode buttons step aside and the banner space shows.</summary>
    public void CreatePlaceForIphoneX()
    {
        var menu = List.Instance;
        if (menu.IsAlive()) menu.MakeSpaceForiPhoneX();
        var mover = FishMover.Instance;
        if (mover.IsAlive()) mover.MakeSpaceForiPhoneX();
        var gp = GamePlay.Instance;
        if (gp.IsAlive() && gp.banner.IsAlive()) gp.banner.SetActive(true);
    }
}
