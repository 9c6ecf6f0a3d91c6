namespace Quorvantis.App;

/// <summary>Sorts something that stands still among the people: the lower on the screen, the nearer.</summary>
public sealed class GetZPosToSpr : Component
{
    protected override void OnStart() => Node.Position = Node.Position with { Z = Node.Position.Y };
}
