/*
 * Answers constant queries by array index instead of by key. EndInit indexes the rows just read by
 * Key, InitArrays spreads them over s_byMember by the values of an enumeration, and the static
 * queries read that array. InitArrays must have run before a query can find a row; later reads of
 * the table repeat it with the remembered type.
 */
using System.Runtime.CompilerServices;

namespace Quorvantis.Framework.TableConfig;

/// <summary>The constants table, looked up by enumeration member.</summary>
[TableConfig]
public sealed class ConstTableConfigCategory : ATableConfigCategory<ConstTableConfig>
{
    private static ConstTableConfig?[] s_byMember = [];

    private Dictionary<string, ConstTableConfig> m_dataCache = [];
    private Type? m_indexedBy;

    static ConstTableConfigCategory() => FrameworkStatics.OnReset(() => s_byMember = []);

    /// <summary>
    /// The default stands in for a missing row only; a row whose text is no integer gives 0.
    /// </summary>
    public static int QueryInt<T>(T type, int defaultValue) where T : struct, Enum => GetData(type)?.IntVal ?? defaultValue;

    public static float QueryFloat<T>(T type, float defaultValue) where T : struct, Enum => GetData(type)?.FloatVal ?? defaultValue;

    public static string QueryString<T>(T type, string defaultValue) where T : struct, Enum =>
        GetData(type)?.StringVal ?? defaultValue;

    public static ConstType QueryConstTypeFromStringEnum(string enumString) => Enum.Parse<ConstType>(enumString);

    public static string QueryStringFromConstType(string enumString) => QueryString(QueryConstTypeFromStringEnum(enumString), "");

    public static int QueryIntFromConstType(string nickName) => QueryInt(QueryConstTypeFromStringEnum(nickName), 0);

    public static ConstTableConfig? GetData(int index)
    {
        if (index >= 0 && index < s_byMember.Length)
        {
            return s_byMember[index];
        }

        Log.Error($"Can't find key {index} in ConstConfig");
        return null;
    }

    public override void EndInit()
    {
        m_dataCache = dict.Values.ToDictionary(row => row.Key);
        if (m_indexedBy is not null)
        {
            InitArrays(m_indexedBy);
        }
    }

    /// <summary>Places each row at the value of the member that its key names.</summary>
    public void InitArrays(Type type)
    {
        m_indexedBy = type;
        // The length is the highest value plus one: ConstType runs from 0 to 26, so it needs 27
        // slots. The enumeration must be based on int, or the cast throws.
        s_byMember = new ConstTableConfig?[Enum.GetValuesAsUnderlyingType(type).Cast<int>().Max() + 1];
        for (int i = 0; i < s_byMember.Length; i++)
        {
            // I_StartingMoney has the value 7, so its row goes to slot 7. Values with no member,
            // and members with no row, stay null.
            s_byMember[i] = Enum.GetName(type, i) is { } name ? m_dataCache.GetValueOrDefault(name) : null;
        }
    }

    private static ConstTableConfig? GetData<T>(T type) where T : struct, Enum => GetData(Unsafe.BitCast<T, int>(type));
}
