namespace Vossamar.Platform;

/// <summary>Opens web pages and store pages. Returns false for addresses it will not open.</summary>
public interface IUrlOpener
{
    bool Open(string url);
}
