namespace Nightingale.Engine;

/// <summary>Advances every running tween once a frame, in the order they were made.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> s_tweens = [];

    public static void Add(Tween tween) => s_tweens.Add(tween);

    public static void Step()
    {
        // Tweens made by a callback start with the next frame.
        int count = s_tweens.Count;
        for (int i = 0; i < count && i < s_tweens.Count; i++)
        {
            Advance(s_tweens[i]);
        }

        s_tweens.RemoveAll(static tween => tween.IsInSequence || !tween.IsRunning);
    }

    public static void CancelAll(ISceneObject owner)
    {
        foreach (Tween tween in s_tweens)
        {
            if (tween.Owner == owner)
            {
                tween.Cancel();
            }
        }
    }

    /// <summary>Finishes the tweens of one kind that were made before <paramref name="tween"/> for the same owner.</summary>
    public static void FinishOthers<T>(Tween tween)
        where T : Tween
    {
        for (int i = 0; i < s_tweens.Count && s_tweens[i] != tween; i++)
        {
            if (s_tweens[i] is T other && other.Owner == tween.Owner)
            {
                other.Finish();
            }
        }
    }

    public static void Reset()
    {
        s_tweens.ForEach(static tween => tween.Cancel());
        s_tweens.Clear();
    }

    private static void Advance(Tween tween)
    {
        if (tween.IsInSequence)
        {
            return;
        }

        try
        {
            tween.Advance(tween.UsesRealTime ? Clock.RealDelta : Clock.Delta);
        }
        catch (Exception exception)
        {
            tween.Cancel();
            EngineLog.Exception(exception);
        }
    }
}
