/*
 * Checks KvAESUtils against a fixed ciphertext, its refusals of empty input, and its errors when
 * settings are missing or malformed. The utility is static and takes its password, salt and vector
 * from the platform's environment, so a test creates a Driver with the environment it wants before
 * calling it.
 */
namespace PebbleDash.Tests;

public sealed class KvAESUtilsTests
{
    static readonly Dictionary<string, string> Settings = new()
    {
        [KvSettings.AesPassword] = "testword12345678",
        [KvSettings.AesSalt] = "AAECAwQFBgcICQoLDA0ODw==",
        [KvSettings.AesIv] = "EBESExQVFhcYGRobHB0eHw==",
    };

    [Fact]
    public void A_text_is_encrypted_as_an_independent_calculation_says_and_comes_back()
    {
        // The text is 10 ASCII bytes plus two characters of 3 bytes in UTF-8, 16 in all. That
        // fills one AES block exactly, so padding adds a second, and the 44 Base64 characters here
        // hold 32 bytes.
        const string Cipher = "iCF5yXzYbnZpns2x/i8eShQJSEXeI04zdrtZI92pfPM=";
        using var driver = new Driver(platform => platform with { Environment = Settings.GetValueOrDefault });

        Assert.Equal(Cipher, KvAESUtils.AESEncrypt("sixteen by字节"));
        Assert.Equal("sixteen by字节", KvAESUtils.AESDecrypt(Cipher));
        Assert.Equal("明文不得为空", Assert.Throws<ArgumentException>(() => KvAESUtils.AESEncrypt("")).Message);
        Assert.Equal("密文不得为空", Assert.Throws<ArgumentException>(() => KvAESUtils.AESDecrypt("")).Message);
        // The data is not empty here, so that the check of the key is the one that answers.
        Assert.Equal("密钥不得为空", Assert.Throws<ArgumentException>(() => KvAESUtils.AESDecrypt([1], "")).Message);
    }

    [Fact]
    public void Without_its_settings_it_names_the_one_that_is_missing()
    {
        using var driver = new Driver();
        var error = Assert.Throws<InvalidOperationException>(() => KvAESUtils.AESEncrypt("text"));
        Assert.Contains("PEBBLEDASH_AES_PASSWORD", error.Message);

        // Empty input is the caller's fault whatever the settings, and says so first.
        Assert.Equal("明文不得为空", Assert.Throws<ArgumentException>(() => KvAESUtils.AESEncrypt("")).Message);
        Assert.Equal("密文不得为空", Assert.Throws<ArgumentException>(() => KvAESUtils.AESDecrypt("")).Message);
    }

    [Fact]
    public void A_vector_of_the_wrong_length_fails_with_the_platforms_error()
    {
        // Works on a copy, leaving the shared settings intact. Twenty Base64 characters without
        // padding make 15 bytes, one short of an AES block.
        var settings = new Dictionary<string, string>(Settings) { [KvSettings.AesIv] = "AAECAwQFBgcICQoLDA0O" };
        using var driver = new Driver(platform => platform with { Environment = settings.GetValueOrDefault });

        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() => KvAESUtils.AESEncrypt("text"));
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() => KvAESUtils.AESDecrypt("AAAA"));
    }
}
