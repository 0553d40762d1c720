namespace Scrapfall.Engine;

/// <summary>The names that secrets may have: plain words, which are safe as file names and attributes everywhere.</summary>
static class SecretNames
{
    /// <exception cref="ArgumentException">The name is empty or holds anything but letters, digits, '_', '-' and '.'.</exception>
    public static string Checked(string name)
    {
        if (name.Length == 0 || name[0] == '.')
            throw new ArgumentException("A secret needs a name that does not start with a dot.", nameof(name));
        foreach (var letter in name)
        {
            if (!char.IsAsciiLetterOrDigit(letter) && letter is not ('_' or '-' or '.'))
                throw new ArgumentException($"A secret's name may not hold '{letter}'.", nameof(name));
        }
        return name;
    }
}
