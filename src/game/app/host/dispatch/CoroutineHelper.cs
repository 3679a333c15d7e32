using System.Collections;

namespace Kelvaro2.Game;

/// <summary>Runs routines that last at most as long as the scene.</summary>
public static class CoroutineHelper
{
    public static Routine StartCoroutine(IEnumerator routine) => CoroutineController.Instance.Run(routine);
}
