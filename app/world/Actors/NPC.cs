using Nightingale.Engine.Paths;
using Nightingale.Engine.Rigs;
using Nightingale.Engine.Trees;

namespace Quorvantis.App;

/// <summary>A person in the venue: a figure that a tree walks about, and that can speak.</summary>
[Requires(typeof(TreeRunner))]
[Requires(typeof(Walker))]
[Requires(typeof(GetZPostToYUpdate))]
public abstract class NPC : Component
{
    private const float RemarkSeconds = 4;

    public TreeRunner bTree => field ??= Node.Require<TreeRunner>();

    public Walker path => field ??= Node.Require<Walker>();

    public RigView skAni => field ??= Node.GetInChildren<RigView>(includeInactive: true)!;

    public SpeechBubble msgObj => field ??= Node.GetInChildren<SpeechBubble>(includeInactive: true)!;

    /// <summary>Holds the figure, and is free for effects that squash or hide it.</summary>
    public Node Body => skAni.Node.Parent!;

    /// <summary>The room that this person sits in or serves.</summary>
    public RoomObj? room { get; protected set; }

    public void ShowMsg(string str, float seconds = RemarkSeconds)
    {
        msgObj.Show(str);
        CloseMsg(seconds);
    }

    public void CloseMsg(float sec) => msgObj.HideAfter(sec);

    /// <summary>The figures are drawn facing left.</summary>
    public void Face(bool right)
    {
        var (figure, x) = (skAni.Node, right ? -1 : 1);
        if (figure.LocalScale.X != x)
        {
            figure.LocalScale = new Vector3(x, 1, 1);
        }
    }

    public void PlaceAt(Node point) => Node.Position = point.Position with { Z = point.Position.Y };

    public virtual void OnClickMe()
    {
    }

    internal static Rig? LoadRig(string assetPath) =>
        Assets.LoadAsset(Constant.AssetPath.GetSkeletonAsset(assetPath), typeof(Rig)).asset as Rig;
}
