using System.Security.Cryptography;

namespace Homeroom.Platform;

/// <summary>AES with a 128-bit key, in CBC mode, with zero padding.</summary>
public static class Cipher
{
    /// <summary>The length of a block, the key and the initialisation vector, in bytes.</summary>
    public const int BlockLength = 16;

    public static byte[] Encipher(byte[] plain, byte[] key, byte[] vector)
    {
        using Aes aes = Keyed(key);
        return aes.EncryptCbc(plain, vector, PaddingMode.Zeros);
    }

    /// <summary>The padding stays in the result.</summary>
    /// <exception cref="InvalidDataException">The bytes are not whole blocks.</exception>
    public static byte[] Decipher(byte[] enciphered, byte[] key, byte[] vector)
    {
        if (enciphered.Length % BlockLength != 0)
            throw new InvalidDataException("it ends in the middle of a block");
        using Aes aes = Keyed(key);
        return aes.DecryptCbc(enciphered, vector, PaddingMode.None);
    }

    static Aes Keyed(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
