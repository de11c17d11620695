namespace Vossamar.Aquarium.Features;

/// <summary>The decorations tab: the special decorations and their bonuses.</summary>
public class DecorationListSection : ListSection
{
}
