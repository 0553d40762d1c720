namespace Scrapfall.Gameplay;

/// <summary>How far the player has come with one achievement or daily task, at its stored level.</summary>
public abstract class TaskCondition(ESInt storedLevel, string title, double progress)
{
    public readonly ESInt level = storedLevel;
    public readonly string name = title;
    public double now = progress;
    public double target;
    public int award;

    int _levelOfGoal;

    public bool IsClaimable { get; private set; }

    /// <summary>The table has no further level. The target and the award stay those of the last one.</summary>
    public bool IsFinished { get; private set; }

    protected abstract double Progress { get; }

    public void UpdateStatus()
    {
        // The achievement dialog raises the same levels.
        if (level.Value != _levelOfGoal)
            ReadGoal();

        now = Progress;
        IsClaimable |= !IsFinished && now >= target;
    }

    /// <summary>Moves on to the next level; paying is up to the caller.</summary>
    public void GetAward()
    {
        level.Value++;
        ReadGoal();
    }

    internal static ArgumentException UnknownKind() => new("A task names a kind that does not exist.");

    protected abstract Goal? GoalAt(int level);

    protected abstract IEnumerable<int> TableLevels { get; }

    protected void ReadGoal(bool isReached = false, bool isFinished = false)
    {
        _levelOfGoal = level.Value;
        var goal = GoalAt(_levelOfGoal);
        IsFinished = isFinished || goal is null;
        IsClaimable = isReached && !IsFinished;

        // A level past the table is read again at every launch, and must show the same figures as right after its claim.
        (target, award) = goal ?? LastGoalBelow(_levelOfGoal) ?? new Goal(target, award);
    }

    Goal? LastGoalBelow(int stored) =>
        TableLevels.Where(row => row < stored).Select(row => (int?)row).Max() is { } last ? GoalAt(last) : null;
}
