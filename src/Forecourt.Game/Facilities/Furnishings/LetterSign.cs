namespace Forecourt.Game.Facilities;

/// <summary>A sign spelled out of letter models, one beside the next, taking each letter from the groups in turn.</summary>
public sealed class LetterSign : Component
{
    public sealed class Letter
    {
        public char character;
        public required Model visualObject;
    }

    public sealed class LetterGroup
    {
        public string groupName = "";
        public Letter[] letters = [];
    }

    public LetterGroup[] letterGroups = [];

    /// <summary>The text to spell. Letters that no group has are left as gaps.</summary>
    public string text = "";

    /// <summary>From the middle of one letter to the next, in metres.</summary>
    public float pitch = 0.5f;

    /// <summary>Removes every letter, and every other child, of the sign.</summary>
    public void OnTextChanged()
    {
        foreach (var child in Entity.Children.ToList())
            child.Destroy();
    }

    protected override void Started()
    {
        OnTextChanged();
        Spell();
    }

    /// <summary>Stands a letter of its text at every place along it, centred on the sign.</summary>
    public void Spell()
    {
        // Read from the front, the sign's right is the reader's left, so the text runs toward -X.
        var first = (text.Length - 1) * pitch / 2;
        for (var i = 0; i < text.Length; i++)
        {
            if (letterGroups.Length == 0)
                return;
            var group = letterGroups[i % letterGroups.Length];
            var wanted = char.ToUpperInvariant(text[i]);
            if (Array.Find(group.letters, letter => char.ToUpperInvariant(letter.character) == wanted) is { } found)
                Entity
                    .AddChild($"Letter {i}", new Vector3(first - i * pitch, 0, 0))
                    .Add(new ModelRenderer(found.visualObject));
        }
    }
}
