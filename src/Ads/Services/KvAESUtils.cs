using System.Security.Cryptography;
using System.Text;

namespace PebbleDash.Ads;

/// <summary>AES-256 in CBC mode. The password, the salt and the initialisation vector are settings.</summary>
[Kept]
public static class KvAESUtils
{
    const int KeyBytes = 32;
    const int Iterations = 100;

    static string DecryptKey => Required(KvSettings.AesPassword);

    /// <summary>Returns the cipher text as Base64.</summary>
    public static string AESEncrypt(string text) => Convert.ToBase64String(AESEncrypt(Encoding.UTF8.GetBytes(text)));

    public static byte[] AESEncrypt(byte[] plain)
    {
        if (plain is not [_, ..])
            throw new ArgumentException("明文不得为空");
        using var cipher = CreateCipher(DecryptKey);
        return cipher.EncryptCbc(plain, cipher.IV);
    }

    public static string AESDecrypt(string base64)
    {
        var encrypted = Convert.FromBase64String(base64);
        if (encrypted is not [_, ..])
            throw new ArgumentException("密文不得为空");
        return Encoding.UTF8.GetString(AESDecrypt(encrypted, DecryptKey));
    }

    public static byte[] AESDecrypt(byte[] encrypted, string password)
    {
        if (encrypted is not [_, ..])
            throw new ArgumentException("密文不得为空");
        using var cipher = CreateCipher(password);
        return cipher.DecryptCbc(encrypted, cipher.IV);
    }

    /// <summary>The key material is released on every path, also when a setting is of the wrong form.</summary>
    static Aes CreateCipher(string password)
    {
        if (string.IsNullOrEmpty(password))
            throw new ArgumentException("密钥不得为空");
        var salt = Convert.FromBase64String(Required(KvSettings.AesSalt));
        var vector = Convert.FromBase64String(Required(KvSettings.AesIv));

        // The derivation is dated, but it is part of the format: with another, no existing cipher text would open.
#pragma warning disable CA5373
        using var derivation = new PasswordDeriveBytes(password, salt, "SHA1", Iterations);
        var key = derivation.GetBytes(KeyBytes);
#pragma warning restore CA5373
        var cipher = Aes.Create();
        try
        {
            cipher.IV = vector;
            cipher.Key = key;
            return cipher;
        }
        catch
        {
            cipher.Dispose();
            throw;
        }
        finally
        {
            CryptographicOperations.ZeroMemory(key);
        }
    }

    static string Required(string setting) =>
        Device.Setting(setting) ?? throw new InvalidOperationException($"Encryption needs the setting {setting}.");
}
