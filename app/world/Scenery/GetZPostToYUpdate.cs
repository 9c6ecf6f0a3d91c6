namespace Quorvantis.App;

/// <summary>Keeps something that moves sorted in depth: the lower on the screen, the nearer.</summary>
public sealed class GetZPostToYUpdate : Component
{
    protected override void OnLateUpdate()
    {
        var position = Node.Position;
        if (position.Z != position.Y)
        {
            Node.Position = position with { Z = position.Y };
        }
    }
}
