using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Player;

/// <summary>A message that reached a <see cref="ThrowRecorder"/>: which, where it was then, from which eater (−1 for none) and in which frame.</summary>
internal readonly record struct Received(string Message, GameObject To, Vector3 At, int Player, long Frame);
