/*
 * Finds the methods marked as commands by reflection and gives them one shape, a function from
 * Call to Reply. All is built once, and Refused makes the reply that a turned-down command owes
 * its client.
 */
using System.Reflection;

namespace Kelvaro2.LocalServer;

/// <summary>A command of the game channel.</summary>
internal sealed record Command(string Name, IReadOnlyList<ReplyPart> RefusalParts, bool WorksWithoutWorld, Func<Call, Reply> Handle)
{
    /// <summary>
    /// Private and instance methods are passed over, marked or not.
    /// </summary>
    public static IReadOnlyList<Command> All { get; } =
    [
        .. from type in typeof(Command).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly)
           from mark in method.GetCustomAttributes<CommandAttribute>()
           select new Command(mark.Name, mark.Refusal, mark.WorksWithoutWorld, Bind(method)),
    ];

    /// <summary>
    /// For EmptyDelta followed by Nothing this gives an empty delta and then 0, and the code is
    /// left out.
    /// </summary>
    public Reply Refused(long code) => RefusalParts.Aggregate(new Reply(), (reply, part) => part switch
    {
        ReplyPart.Code => reply.Number(code),
        ReplyPart.Nothing => reply.Number(0),
        _ => reply.EmptyDelta(),
    });

    private static Func<Call, Reply> Bind(MethodInfo method)
    {
        if (method.ReturnType == typeof(Reply))
        {
            return method.CreateDelegate<Func<Call, Reply>>();
        }

        // A marked method that fits neither shape throws here, while All is being built.
        var handle = method.CreateDelegate<Action<Call>>();
        return call =>
        {
            handle(call);
            return Reply.Success().Delta();
        };
    }
}
