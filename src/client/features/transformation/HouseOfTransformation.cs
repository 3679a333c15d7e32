/*
 * Asks the server what an upgrade or a template change takes, and sends the commands that carry
 * them out. For an upgrade, the caller fetches the requirements, picks resources for them and
 * passes these to UpgradeAsync under the requirement ids. A template change has its own price
 * query and needs only the creature's id. Both queries apply the reply's delta before they turn
 * resource ids into objects.
 */
namespace Kelvaro2.Client;

/// <summary>Upgrades a creature, or turns it into another. The server sets requirements and prices; nothing is kept here.</summary>
public sealed class HouseOfTransformation(KelvaroClient world)
{
    public byte MinHeroLevel => 2;

    public async Task<IReadOnlyList<HouseOfTransformationRequirement>> GetUpgradeRequirementsAsync(ObjectCreatureCO creature)
    {
        var requirements = await world.QueryAsync(
            "WorldHouseOfTransformationGetRequirements",
            writer => writer.Write(creature.Id),
            async reply =>
            {
                var succeeded = reply.ReadLowByteSuccess();
                // Read even after a refusal, because the delta comes behind the list in the reply.
                // Only ids can be kept at this point, as the delta is not yet applied.
                var items = reply.ReadList(ReadRequirement);
                await reply.ApplyDeltaAsync();
                // Null leads to the exception below, but only once the delta has been applied.
                return succeeded ? items : null;
            }) ?? throw new ArgumentException("Failed to get upgrade requirements.");

        // Looked up only now: the resource may have come with the delta.
        foreach (var experience in requirements.OfType<HouseOfTransformationExperienceRequirement>())
        {
            // Resource is null on an experience requirement until this call, so the list must not
            // be handed out before the loop has run.
            experience.ResolveResource();
        }

        return requirements;
    }

    /// <summary>Upgrades a creature; <paramref name="resources"/> holds what is given for each requirement, by its id.</summary>
    public Task UpgradeAsync(ObjectCreatureCO toUpgrade, IReadOnlyDictionary<byte, List<ResourceAndQuantity>> resources) =>
        world.CommandAsync("WorldHouseOfTransformationUpgrade", writer =>
        {
            writer.Write(toUpgrade.Id);
            writer.WriteMany(resources, WritePayment);
        });

    public async Task<HouseOfTransformationChangeTemplatePrice> GetChangeTemplatePriceAsync(ObjectCreatureCO creature)
    {
        var (price, penalty) = await world.QueryAsync("WorldHoTGetChangeTemlatePrice", writer => writer.Write(creature.Id), async reply =>
        {
            reply.CheckCode();
            // The tuple is evaluated from left to right: the first list in the reply is the base
            // price, the second the surcharge.
            var prices = (reply.ReadResourceIds(), reply.ReadResourceIds());
            await reply.ApplyDeltaAsync();
            return prices;
        });
        // The price object adds the two up: 100 of a resource as base and 20 of the same as
        // penalty give one total line of 120, while the penalty stays listed on its own.
        return new HouseOfTransformationChangeTemplatePrice(
            ResourceAndQuantity.FromResourceIdAndQuantity(world, price), ResourceAndQuantity.FromResourceIdAndQuantity(world, penalty));
    }

    public Task ChangeTemplateAsync(ObjectCreatureCO creature) =>
        world.CommandAsync("WorldHoTChangeTemlate", writer => writer.Write(creature.Id));

    private static void WritePayment(IMessageWriter writer, KeyValuePair<byte, List<ResourceAndQuantity>> payment)
    {
        // The requirement's id goes first, then its list, each line as type, id and quantity. The
        // type is needed beside the id to name a resource.
        writer.Write(payment.Key);
        writer.WriteMany(payment.Value, (output, amount) =>
        {
            output.Write((long)amount.Resource.ObjectType);
            output.Write(amount.Resource.Id);
            output.Write(amount.Quantity);
        });
    }

    /// <summary>
    /// The type byte precedes the rest. The chosen constructor goes on with the same reader, first
    /// the id and flag in the base class, then its own fields. An unknown type throws, since
    /// nothing here knows which fields would follow.
    /// </summary>
    private HouseOfTransformationRequirement ReadRequirement(IMessageReader reader) =>
        (HouseOfTransformationRequirementTypes)(byte)reader.ReadLong() switch
        {
            HouseOfTransformationRequirementTypes.Experience => new HouseOfTransformationExperienceRequirement(world, reader),
            HouseOfTransformationRequirementTypes.Creature => new HouseOfTransformationCreatureRequirement(world, reader),
            var unknown => throw new NotSupportedException($"Upgrade requirements of type {unknown} are not supported."),
        };
}
