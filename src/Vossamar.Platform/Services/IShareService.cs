/*
 * Lets game code share text without knowing which implementation is registered.
 */
namespace Vossamar.Platform;

/// <summary>Plain-text share.</summary>
public interface IShareService
{
    void Share(string text, string subject = "");
}
