/*
 * Lists the steps that Component.Take turns into guarded calls.
 */
namespace Vornik.Engine.Scenes;

internal enum StepKind
{
    Create,
    Start,
    Fixed,
    Frame,
    Late,
    Activated,
    Deactivated,
}
