namespace Zyr.Lint.Tests.Sources;

/// <summary>What a looked-up name stands for, which says where the baked content must hold it.</summary>
internal enum LookupKind
{
    /// <summary>A key of content/texts.</summary>
    Text,

    /// <summary>An atlas sprite, or a resource path when the name holds a slash.</summary>
    Sprite,

    /// <summary>A built-in resource by path, such as Textures/Item/default.</summary>
    Resource,

    /// <summary>A clip under Sounds/, built in or bundled.</summary>
    Sound,

    /// <summary>A sheet of an animated figure under Textures/Figures/.</summary>
    Figure,

    /// <summary>An asset of a downloaded bundle, by the last part of its path.</summary>
    Asset,
}
