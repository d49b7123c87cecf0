namespace Forkful.Tests.Content;

/// <summary>What an element of a screen is, for the layout checks.</summary>
internal enum ElementKind
{
    Label,
    Button,
    Icon,
    Picture,
}
