namespace Homeroom.Game;

/// <summary>Vets the values of a record that was read from the store, and remembers whether any had to be replaced.</summary>
sealed class RecordCheck
{
    bool foundBadValue;

    public T Keep<T>(T stored, bool isValid, T fallback)
    {
        foundBadValue |= !isValid;
        return isValid ? stored : fallback;
    }

    public T Within<T>(T stored, T min, T max, T fallback) where T : INumber<T> => Keep(stored, stored >= min && stored <= max, fallback);

    public T Named<T>(T stored) where T : struct, Enum => Keep(stored, Enum.IsDefined(stored), default);

    /// <summary>
    /// Copies the entries that fit and are valid; the others keep what <paramref name="target"/> holds. The game never stores an
    /// array of another length, so one is damaged.
    /// </summary>
    public void Copy<T>(T[] stored, T[] target, Func<T, bool>? isValid = null)
    {
        foundBadValue |= stored.Length != target.Length;
        for (int i = 0; i < Math.Min(stored.Length, target.Length); i++)
            target[i] = Keep(stored[i], isValid?.Invoke(stored[i]) ?? true, target[i]);
    }

    public CharacterLook Look(CharacterLook stored)
    {
        CharacterLook usual = CharacterLook.Default;
        return new CharacterLook(
            Named(stored.sex),
            Within(stored.model, 0, CharacterLook.LastModel, usual.model),
            Within(stored.hairNo, 0, CharacterLook.LastHairStyle, usual.hairNo),
            stored.rev,
            Within(stored.hairColor, 0, CharacterLook.LastHairColour, usual.hairColor),
            Within(stored.eyeColor, 0, CharacterLook.LastEyeColour, usual.eyeColor),
            Within(stored.megane, 0, CharacterLook.LastGlasses, usual.megane),
            Within(stored.cosNo, 0, GirlCostume.Last, usual.cosNo));
    }

    /// <summary>The next save would lose what was replaced, so the file is kept as it is now.</summary>
    public void Conclude(string record)
    {
        if (foundBadValue)
            SaveData.KeepCopy($"{record} hold values out of range or lists of the wrong length");
    }
}
