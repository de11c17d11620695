using StbImageSharp;

namespace Vossamar.Platform;

/// <summary>Decodes PNG and JPEG bytes (downloaded icons, cached creatives) to RGBA.</summary>
public static class ImageDecoder
{
    /// <summary>Pictures larger than this on a side are refused rather than decoded into a huge buffer.</summary>
    public const int MaxSide = 8192;

    public static ImageData? TryDecode(byte[]? bytes)
    {
        if (bytes == null || bytes.Length == 0) return null;
        try
        {
            var info = ImageInfo.FromStream(new MemoryStream(bytes, writable: false));
            if (info == null || info.Value.Width <= 0 || info.Value.Height <= 0 || info.Value.Width > MaxSide || info.Value.Height > MaxSide)
                return null;
            var result = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            if (result?.Data == null || result.Data.Length < result.Width * result.Height * 4) return null;
            return new ImageData(result.Width, result.Height, result.Data);
        }
        catch (Exception e)
        {
            Log.Warning($"ImageDecoder: cannot decode picture: {e.Message}");
            return null;
        }
    }
}
