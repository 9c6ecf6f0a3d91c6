namespace Nightingale.Engine.Rigs;

/// <summary>A bone as it stands now, with all that it inherits.</summary>
/// <param name="Matrix">From the bone to the rig's origin, in pixels with y up.</param>
/// <param name="Angle">Clockwise, in degrees.</param>
/// <param name="Alpha">From 0 to 1.</param>
/// <param name="Sprite">Its own, or the one that a clip swapped in.</param>
public readonly record struct PlacedBone(Matrix3x2 Matrix, float Angle, float Alpha, Sprite? Sprite)
{
    internal static PlacedBone Origin => new(Matrix3x2.Identity, 0, 1, null);
}
