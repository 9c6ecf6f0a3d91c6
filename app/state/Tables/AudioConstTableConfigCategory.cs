/*
 * Finds a sound's row by the number of its enum member. EndInit fills a static array in the order
 * of the enum's names, and the static lookups read it; before that GetData logs an error and
 * returns null for any index.
 */
namespace Quorvantis.App;

[TableConfig]
public sealed class AudioConstTableConfigCategory : ATableConfigCategory<AudioConstTableConfig>
{
    private static AudioConstTableConfig?[] s_rowsBySound = [];

    public static AudioConstTableConfig? GetData(int index)
    {
        if (index >= 0 && index < s_rowsBySound.Length)
        {
            return s_rowsBySound[index];
        }

        Log.Error("Can't find key {0} in AudioConstTableConfig", index);
        return null;
    }

    public static string QueryString<T>(T type, string defaultValue)
        where T : Enum => GetData(Convert.ToInt32(type, CultureInfo.InvariantCulture))?.StringVal ?? defaultValue;

    public static string QueryStringFromConstType(string nickName) => QueryString(Enum.Parse<AudioConstType>(nickName), "");

    public override void EndInit() => InitArrays(typeof(AudioConstType));

    public void InitArrays(Type type)
    {
        // Two rows with the same key make this throw.
        var rowsByKey = dict.Values.ToDictionary(row => row.Key);
        // A name without a row leaves null in its place. Position equals enum value only while the
        // members count up from 0 without gaps.
        s_rowsBySound = Array.ConvertAll(Enum.GetNames(type), rowsByKey.GetValueOrDefault);
    }
}
