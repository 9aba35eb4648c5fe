using System.Text;
using Brimora.Persistence;

namespace Driftwake.Raft.Structure;

/// <summary>
/// The raft's saved text, kept piece by piece. A big raft takes milliseconds to write out whole, and most saves find it
/// as it was, or changed in a piece or two.
/// </summary>
public sealed class RaftRecord
{
    /// <summary>The record with no pieces, and where in it the list of pieces goes.</summary>
    private static readonly string Empty = Json.Write(new BuilderJson());

    private static readonly int ListAt = Empty.IndexOf("[]", StringComparison.Ordinal) + 1;

    private Dictionary<Section, (Section.SavedState State, string Text)> _pieces = new(
        ReferenceEqualityComparer.Instance
    );
    private (string Key, string Text, Section.SavedState[] States)? _written;

    /// <summary>
    /// No piece has changed since the last write, and the store still holds that very text: nobody has written over it,
    /// and it is not a copy, which a store that keeps bytes would hand out.
    /// </summary>
    public bool IsWritten(IDataService store, string key, List<Section> sections)
    {
        if (_written is not var (writtenKey, text, states) || writtenKey != key || states.Length != sections.Count)
            return false;
        if (!ReferenceEquals(store.GetString(key), text))
            return false;

        for (var i = 0; i < states.Length; i++)
            if (sections[i].State != states[i])
                return false;
        return true;
    }

    /// <summary>
    /// Writes out a piece as it stands, while it is being put in place: a load does that behind its loading screen, and
    /// the next save only has to string the texts together.
    /// </summary>
    public void Prepare(Section section) => _pieces[section] = (section.State, Json.Write(section));

    public void Write(IDataService store, string key, List<Section> sections)
    {
        Dictionary<Section, (Section.SavedState State, string Text)> kept = new(ReferenceEqualityComparer.Instance);
        var states = new Section.SavedState[sections.Count];
        var text = new StringBuilder(Empty, 0, ListAt, Empty.Length);
        for (var i = 0; i < sections.Count; i++)
        {
            var (section, state) = (sections[i], sections[i].State);
            if (!_pieces.TryGetValue(section, out var piece) || piece.State != state)
                piece = (state, Json.Write(section));
            (kept[section], states[i]) = (piece, state);
            text.Append(i == 0 ? "" : ",").Append(piece.Text);
        }

        var written = text.Append(Empty, ListAt, Empty.Length - ListAt).ToString();
        store.SetString(key, written);
        (_pieces, _written) = (kept, (key, written, states));
    }
}
