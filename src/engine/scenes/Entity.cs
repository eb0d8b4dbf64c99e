using System.Runtime.CompilerServices;

namespace TowerDefense.Engine;

/// <summary>
/// Something that can be destroyed, and from then on counts as none: it equals <c>null</c> under <c>==</c> and <c>!=</c>.
/// Patterns, <c>?.</c> and <c>??</c> do not ask those operators, so give them <see cref="Entities.OrNone"/> first.
/// </summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(Entity? a, Entity? b) => ReferenceEquals(a.OrNone(), b.OrNone());

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    /// <summary>Identity, so that a destroyed entity can still be found in a list and taken out of it.</summary>
    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
