using System.Reflection;

namespace Quorvantis.Framework.UI;

/// <summary>
/// The methods that rows of the guide table may name. The table can be downloaded, so these are only the ones that the
/// concrete tutorial class itself introduces, without parameters: steps return nothing and conditions a bool.
/// </summary>
internal sealed class GuideMethods
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Action> m_steps = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Func<bool>> m_conditions = new(StringComparer.OrdinalIgnoreCase);

    public GuideMethods(GuideSystemBase guide)
    {
        for (var type = guide.GetType(); type != typeof(GuideSystemBase); type = type.BaseType!)
        {
            foreach (var method in type.GetMethods(Declared).Where(IsCallableByName))
            {
                if (method.ReturnType == typeof(void))
                {
                    m_steps.TryAdd(method.Name, method.CreateDelegate<Action>(guide));
                }
                else if (method.ReturnType == typeof(bool))
                {
                    m_conditions.TryAdd(method.Name, method.CreateDelegate<Func<bool>>(guide));
                }
            }
        }
    }

    public void Run(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            Find(m_steps, name)?.Invoke();
        }
    }

    /// <summary>A condition that does not exist holds, so that a faulty row cannot trap the player.</summary>
    public bool Holds(string? name) => string.IsNullOrEmpty(name) || (Find(m_conditions, name)?.Invoke() ?? true);

    private static T? Find<T>(Dictionary<string, T> methods, string name)
        where T : Delegate
    {
        if (!methods.TryGetValue(name, out var method))
        {
            Log.Error($"The guide table names ->{name}<-, which is not a method of the tutorial.");
        }

        return method;
    }

    // The compiler's own methods (lambdas, local functions) have names that begin with "<".
    private static bool IsCallableByName(MethodInfo method) =>
        method is { IsSpecialName: false, IsGenericMethod: false, IsAbstract: false, Name: not ['<', ..] }
        && method.GetParameters().Length == 0
        && method.GetBaseDefinition().DeclaringType!.IsSubclassOf(typeof(GuideSystemBase));
}
