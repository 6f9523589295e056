/*
 * Encrypts texts, ints and floats with AES into Base64 text and back. Floats go through the int
 * methods and ints through the string methods, so each Decrypt method must mirror its Encrypt
 * method step by step. Stored values can be read only with the key that wrote them.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Tavix;

/// <summary>A cipher for preference values. Its key is the settings' <c>encryption_key</c>; without one it can't be made.</summary>
public sealed class EncryptionTool : IDisposable
{
    readonly Aes cipher;

    public EncryptionTool()
    {
        var key = TavixSettings.settings.encryption_key;
        // One ASCII character is one byte, so 32 of them make a 256-bit key. Other characters
        // would be replaced in the conversion below.
        if (key.Length != 32 || !Ascii.IsValid(key))
            throw new InvalidOperationException("The setting encryption_key must hold 32 ASCII characters.");

        cipher = Aes.Create();
        cipher.Key = Encoding.ASCII.GetBytes(key);
    }

    public string EncryptString(string text) => Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));

    public string DecryptString(string text) =>
        Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));

    /// <summary>
    /// The four bytes become Base64 before encryption: 1 is encrypted as the text "AQAAAA==". The
    /// fixed byte order keeps values readable on any processor.
    /// </summary>
    public string EncryptInt(int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return EncryptString(Convert.ToBase64String(bytes));
    }

    /// <summary>
    /// Malformed Base64 or fewer than four bytes throws.
    /// </summary>
    public int DecryptInt(string text) => BinaryPrimitives.ReadInt32LittleEndian(Convert.FromBase64String(DecryptString(text)));

    /// <summary>
    /// Keeps the exact bits, so no digits are lost to text formatting.
    /// </summary>
    public string EncryptFloat(float value) => EncryptInt(BitConverter.SingleToInt32Bits(value));

    public float DecryptFloat(string text) => BitConverter.Int32BitsToSingle(DecryptInt(text));

    public void Dispose() => cipher.Dispose();
}
