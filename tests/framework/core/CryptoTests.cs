/*
 * Tests the digests, the ciphers and the byte stamp. Fixed answers pin the output format, round
 * trips pair each cipher with its inverse, and further tests pin how each one reports failure. RSA
 * takes its keys from the stage's settings, while the other ciphers get theirs as arguments.
 */
using System.Security.Cryptography;

namespace Quorvantis.Framework.Tests;

public sealed class CryptoTests
{
    private const string Key = "abcdefgh12345678";
    /// <summary>
    /// This has 15 characters, one short of an AES block, so the AES calls also cover an IV that
    /// needs filling up.
    /// </summary>
    private const string Iv = "1234567abcdefgh";
    private const string Song = "夜莺 KTV";

    [Fact]
    public void Digests_and_AES_match_known_answers()
    {
        const string question = "what do ya want for nothing?";

        Assert.Equal("MIQxcvhDDnHINxDrNblxLA==", Encrypt.AesStr("hello", Key, Iv));
        Assert.Equal("45C72802D074A894", Encrypt.Des3("hello", Key));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Encrypt.Md532("abc", null));
        // The salt is put in 『』 after the text before hashing.
        Assert.Equal(Encrypt.Md532("abc『s』"), Encrypt.Md532("abc", "s"));
        Assert.Equal("A9993E364706816ABA3E25717850C26C9CD0D89D", Encrypt.Sha1("abc"));
        Assert.Equal("750C783E6AB0B503EAA86E310A5DB738", Encrypt.HmacMd5(question, "Jefe"));
        Assert.Equal("DDA6C0213A485A9E24F4742064A7F033B43C4069", Encrypt.HmacRipeMd160(question, "Jefe"));
    }

    [Fact]
    public void Every_cipher_round_trips()
    {
        using var stage = new TestStage();
        using var rsa = RSA.Create(2048);
        stage.Settings["rsaPublicKey"] = Convert.ToBase64String(rsa.ExportSubjectPublicKeyInfo());
        // Rsa runs first and needs just the public key, so the error comes from UnRsa.
        Fails.With("The setting 'rsaPrivateKey' is not set.", () => Encrypt.UnRsa(Encrypt.Rsa(Song)));
        stage.Settings["rsaPrivateKey"] = Convert.ToBase64String(rsa.ExportPkcs8PrivateKey());

        Assert.Equal(Song, Encrypt.UnRsa(Encrypt.Rsa(Song)));
        // A ten-character key is accepted here, while nine characters are refused in the failure
        // test.
        Assert.Equal(Song, Encrypt.UnAesStr(Encrypt.AesStr(Song, Key[..10], Iv), Key[..10], Iv));
        Assert.Equal([1, 2, 3], Encrypt.UnAesByte(Encrypt.AesByte([1, 2, 3], "k", "v")!, "k", "v"));
        Assert.Equal(Song, Encrypt.UnDes(Encrypt.Des(Song, Key, Iv), Key, Iv));
        Assert.Equal(Song, Encrypt.DESDeCode(Encrypt.DESEnCode(Song, Key[..8]), Key[..8]));
        Assert.Equal(Song, Encrypt.UnDes3(Encrypt.Des3(Song, Key), Key));
        Assert.Equal(Song, new System.Security.SecureString().SetValue(Song).GetValue());
    }

    [Fact]
    public void Each_cipher_fails_in_its_own_way()
    {
        Assert.Throws<ArgumentException>(() => Encrypt.AesStr(Song, Key[..9], Iv));
        // Three bytes are not a whole 16-byte block; the failure gives null instead of an
        // exception.
        Assert.Null(Encrypt.UnAesByte([1, 2, 3], Key, Iv));
        // The DES methods return their error message as the result, so a caller sees an ordinary
        // string.
        Assert.Equal("转换出错！", Encrypt.Des(Song, "short", Iv));
        Assert.Equal("解密出错！", Encrypt.UnDes("zz-1", Key, Iv));
        Assert.Equal("TripleDES解密出现错误", Encrypt.UnDes3("00", Key));
    }

    [Fact]
    public void A_missing_text_is_refused_with_the_bare_message()
    {
        Func<string, string>[] digests =
        [
            Encrypt.Md532, value => Encrypt.Md532(value, "salt"), Encrypt.Sha1, Encrypt.Sha256, Encrypt.Sha512,
            value => Encrypt.HmacMd5(value, Key), value => Encrypt.HmacSha1(value, Key), value => Encrypt.HmacSha256(value, Key),
            value => Encrypt.HmacSha384(value, Key), value => Encrypt.HmacSha512(value, Key), value => Encrypt.HmacRipeMd160(value, Key),
            value => Encrypt.AesStr(value, Key, Iv),
        ];

        // ArgumentNullException adds the parameter name to its message when it has one, so exact
        // equality means none was given.
        Assert.All(digests, digest => Assert.Equal("未将对象引用设置到对象的实例。", Assert.Throws<ArgumentNullException>(() => digest(null!)).Message));
    }

    [Theory]
    [InlineData(5, 0u)]
    [InlineData(100, 8u)]
    public void The_stamp_covers_a_copy_of_the_start_and_is_stripped_by_count(int length, uint offset)
    {
        byte[] payload = [.. Enumerable.Range(1, length).Select(value => (byte)value)];
        // The zeros let the slice below reach past a short payload: 5 bytes become 45, enough for
        // index 30.
        byte[] padded = [.. payload, .. new byte[40]];

        byte[] stamped = EncryptHelper.Instance.OffsetByte(payload, offset);

        // The stamp is 30 + offset bytes: 11 of text, then the payload's own bytes from index 11.
        // For length 100 and offset 8 that is 38 bytes, giving 138 in total.
        Assert.Equal([.. "quorvantis!"u8, .. padded[11..(30 + (int)offset)], .. payload], stamped);
        Assert.Equal(payload, EncryptHelper.Instance.UnOffsetByte(stamped, offset));
    }
}
