using System.Text;

namespace Quorvantis.Framework.TableConfig;

/// <summary>The stored form of a table: a prefix whose length follows the table's name, then the body, encrypted or not.</summary>
public static class TableText
{
    public const string KeySetting = "tableKey";
    public const string IvSetting = "tableIv";

    public static byte[] Pack(string name, string plainBody, bool encrypt, string key, string iv) =>
        EncryptHelper.Instance.OffsetByte(encrypt ? Encrypt.AesStr(plainBody, key, iv) : plainBody, (uint)name.Length);

    /// <summary>The prefix may end inside a character, so it is dropped before anything is decoded.</summary>
    public static string BodyOf(TextFile table) =>
        Encoding.UTF8.GetString(EncryptHelper.Instance.UnOffsetByte(table.Bytes, (uint)table.Name.Length));

    public static string Decrypt(string body) =>
        TablePathConfig.S_IsEncryptConfigJson ? Encrypt.UnAesStr(body, Settings.Get(KeySetting), Settings.Get(IvSetting)) : body;
}
