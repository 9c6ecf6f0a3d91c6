namespace Quorvantis.App;

/// <summary>An event that carries one number, which each event names.</summary>
public abstract class NumberEventArgs<TSelf> : AppEventArgs<TSelf>
    where TSelf : NumberEventArgs<TSelf>, new()
{
    protected int Number { get; private set; }

    public static TSelf Create(int number)
    {
        var args = Acquire();
        args.Number = number;
        return args;
    }

    public override void Clear() => Number = 0;
}

/// <summary>An event about one room.</summary>
public abstract class RoomEventArgs<TSelf> : NumberEventArgs<TSelf>
    where TSelf : RoomEventArgs<TSelf>, new()
{
    public int RoomIndex => Number;
}

/// <summary>An event that carries two numbers.</summary>
public abstract class PairEventArgs<TSelf> : AppEventArgs<TSelf>
    where TSelf : PairEventArgs<TSelf>, new()
{
    protected int First { get; private set; }

    protected int Second { get; private set; }

    public static TSelf Create(int first, int second)
    {
        var args = Acquire();
        (args.First, args.Second) = (first, second);
        return args;
    }

    public override void Clear() => First = Second = 0;
}
