namespace Quorvantis.App;

/// <summary>Chooses who comes next, as a position in the guest table, and what they want to sing.</summary>
/// <param name="kinds">The guest table.</param>
/// <param name="oddsUpTo">The percent chance of a grade, counted from 0, or a lower one.</param>
/// <param name="ownsSong">Whether the venue owns a song.</param>
public sealed class GuestDraw(IReadOnlyList<NormalGuestTableConfig> kinds, Func<int, int> oddsUpTo, Func<int, bool> ownsSong)
{
    private const int Grades = 6;
    private const int TriesWithinGrade = 5;

    private readonly int[][] m_byGrade =
    [
        .. Enumerable.Range(1, Grades).Select(grade => Enumerable.Range(0, kinds.Count).Where(i => kinds[i].Grade == grade).ToArray()),
    ];

    private int m_last;
    private int m_lastCompanion = -1;

    /// <summary>Where the odds add up to less than 100, the rest is the chance of the last kind again.</summary>
    public int NextQueueGuest()
    {
        var roll = Rng.Range(0, 100);
        for (var grade = 0; grade < Grades; grade++)
        {
            if (roll < oddsUpTo(grade))
            {
                return m_last = WithinGrade(m_byGrade[grade]);
            }
        }

        return m_last;
    }

    /// <summary>Of any kind, but not the twin of the one before.</summary>
    public int NextCompanion() => m_lastCompanion = Draws.IndexOtherThan(m_lastCompanion, kinds.Count);

    public int SongOf(int kind) => kinds[kind].favMusicID switch
    {
        [var first, var second, ..] => Rng.Range(0, 100) < kinds[kind].favMusicPercent[0] ? first : second,
        [var only] => only,
        _ => 0,
    };

    private int WithinGrade(int[] candidates)
    {
        for (var tries = 0; tries < TriesWithinGrade && candidates.Length > 0; tries++)
        {
            if (Rng.Pick(candidates) is var kind && CanCome(kind))
            {
                return kind;
            }
        }

        // With no kind open at all, the first comes anyway: an empty lobby would leave the player without income.
        var open = Enumerable.Range(0, kinds.Count).Where(CanCome).ToList();
        return open.Count > 0 ? Rng.Pick(open) : 0;
    }

    private bool CanCome(int kind) => ownsSong(kinds[kind].UnLockLv);
}
