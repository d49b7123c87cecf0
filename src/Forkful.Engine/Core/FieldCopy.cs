namespace Forkful.Engine;

/// <summary>Copies every field of one component class from a source to its copy, remapping references through the copier.</summary>
internal delegate void FieldCopy(Component source, Component copy, ObjectCopier copier);
