using System.Text;

namespace Homeroom.Game;

/// <summary>Turns the save file's text into bytes and back, with the key and vector of the <see cref="Settings"/>.</summary>
public static class Crypt
{
    static byte[] Key => Encoding.UTF8.GetBytes(Settings.Current.SaveKey);
    static byte[] Vector => Encoding.UTF8.GetBytes(Settings.Current.SaveVector);

    public static byte[] EncryptB(string text) => Cipher.Encipher(Encoding.UTF8.GetBytes(text), Key, Vector);

    /// <summary>The padding stays in the text as trailing NUL characters.</summary>
    public static string DecryptB(byte[] bytes) => Encoding.UTF8.GetString(Cipher.Decipher(bytes, Key, Vector));

    public static string Encrypt(string text) => Convert.ToBase64String(EncryptB(text));

    public static string Decrypt(string base64) => DecryptB(Convert.FromBase64String(base64));
}
