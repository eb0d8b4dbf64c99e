namespace TowerDefense.Engine;

internal enum Hook
{
    // The three that repeat come first: they index the hook lists.
    FixedStep,
    Frame,
    AfterFrame,
    Created,
    Enabled,
    FirstFrame,
    Disabled,
    Contact,
}
