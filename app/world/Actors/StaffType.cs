namespace Quorvantis.App;

/// <summary>The kinds of staff. Tables and behaviour trees use these names as they stand.</summary>
public enum StaffType
{
    cashier,
    receptionist,
    usher,
    cleaner,
    waiter,
    repairer,
    security,
    beauty,
}
