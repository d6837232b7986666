using System.Security.Cryptography;
using System.Text;

namespace Lumo;

/// <summary>
/// The record files' cipher: AES-256-CBC under a PBKDF2 key, as Base64. The fixed vector and the zero padding are part of the
/// file format. It keeps a record from casual editing and no more, as the pass phrase ships with the game.
/// </summary>
public static class Cryptography
{
    private const int KeyLength = 32;
    private const int Iterations = 1000;
    private const int ShortestSalt = 8;

    public static string Encrypt(string input)
    {
        using var symmetricKey = CreateCipher();
        var cipherTextBytes = symmetricKey.EncryptCbc(Encoding.UTF8.GetBytes(input), symmetricKey.IV, PaddingMode.Zeros);
        return Convert.ToBase64String(cipherTextBytes);
    }

    /// <summary>A text that ended in U+0000 loses that with the padding. Wrong settings give a garbled text, not an error.</summary>
    public static string Decrypt(string encryptedText)
    {
        using var symmetricKey = CreateCipher();
        var plainTextBytes = symmetricKey.DecryptCbc(Convert.FromBase64String(encryptedText), symmetricKey.IV, PaddingMode.None);
        return Encoding.UTF8.GetString(plainTextBytes).TrimEnd('\0');
    }

    private static Aes CreateCipher()
    {
        var settings = Device.Required;
        var salt = Encoding.ASCII.GetBytes(settings.saltKey);
        if (salt.Length < ShortestSalt)
            throw new CryptographicException($"The salt must have at least {ShortestSalt} characters.");

        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(settings.passwordHash, salt, Iterations, HashAlgorithmName.SHA1, KeyLength);
        cipher.IV = Encoding.ASCII.GetBytes(settings.viKey);
        return cipher;
    }
}
