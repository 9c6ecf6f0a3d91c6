using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvantis.Framework;

/// <summary>
/// The content of the save file. The names and the order of the fields are the file format.
/// Each list is a key space of its own, in order of first write.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class FilePrefsSaveFileModel : IJsonOnDeserialized
{
    public List<Item<string?>> StringData = [];
    public List<Item<int>> IntData = [];
    public List<Item<float>> FloatData = [];
    public List<Item<bool>> BoolData = [];

    public bool HasKey(string key) => Has<string?>(key) || Has<int>(key) || Has<float>(key) || Has<bool>(key);

    public bool Has<T>(string key) => IndexOf<T>(key) >= 0;

    /// <summary>Whether the list for values like this one holds the key.</summary>
    public bool HasKeyFromObject(string key, object? value) => value switch
    {
        string => Has<string?>(key),
        int => Has<int>(key),
        float => Has<float>(key),
        bool => Has<bool>(key),
        _ => false,
    };

    public T GetValueFromKey<T>(string key, T defaultValue) =>
        IndexOf<T>(key) is >= 0 and var index ? Items<T>()[index].Value : defaultValue;

    public void UpdateOrAddData<T>(string key, T value)
    {
        if (!SetValueForExistingKey(key, value))
        {
            SetValueForNewKey(key, value);
        }
    }

    /// <returns>False, with nothing changed, when the value's list lacks the key.</returns>
    public bool SetValueForExistingKey<T>(string key, T value)
    {
        int index = IndexOf<T>(key);
        if (index >= 0)
        {
            Items<T>()[index] = new(key, value);
        }

        return index >= 0;
    }

    public void SetValueForNewKey<T>(string key, T value) => Items<T>().Add(new(key, value));

    public void DeleteKey(string key)
    {
        DeleteString(key);
        DeleteInt(key);
        DeleteFloat(key);
        DeleteBool(key);
    }

    public void DeleteString(string key) => Delete<string?>(key);

    public void DeleteInt(string key) => Delete<int>(key);

    public void DeleteFloat(string key) => Delete<float>(key);

    public void DeleteBool(string key) => Delete<bool>(key);

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (StringData is null || IntData is null || FloatData is null || BoolData is null)
        {
            throw new JsonException("A list of the save file is null.");
        }
    }

    private void Delete<T>(string key) => Items<T>().RemoveAll(item => item.Key == key);

    private List<Item<T>> Items<T>() =>
        StringData as List<Item<T>> ?? IntData as List<Item<T>> ?? FloatData as List<Item<T>> ?? BoolData as List<Item<T>>
        ?? throw new FrameworkException($"The save file cannot hold a value of type '{typeof(T).Name}'.");

    private int IndexOf<T>(string key)
    {
        var items = Items<T>();
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Key == key)
            {
                return i;
            }
        }

        return -1;
    }

    public readonly record struct Item<T>(string Key, T Value);
}
