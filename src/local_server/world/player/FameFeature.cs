/*
 * Lists the VIP levels for the client and adds fame to a player. Gain keeps a running total beside
 * the experience within the current level, raises the level as often as that allows, and mails a
 * reward each time.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The VIP levels, which players know as fame.</summary>
internal static class FameFeature
{
    [Command("WorldVipLevelGetAll", ReplyPart.EmptyDelta, ReplyPart.Nothing)]
    public static Reply GetLevels(Call call) => new Reply().EmptyDelta().List(VipRules.All, (writer, vip) =>
    {
        writer.Write(vip.Level);
        writer.Write(vip.IsLast);
        writer.Write(vip.FameTillNext);
        WriteRates(writer, vip.ExtraPassiveRate, vip.ExtraPassiveRate, vip.ExtraExperienceRate);
        writer.Numbers(vip.ExtraTavernQuests, vip.ExtraMarketSlots);
        WriteRates(writer, vip.ExtraShopRate);
        writer.Numbers(vip.ProphecyDiscount, vip.ExtraArmySlots);
        writer.Drops(vip.Reward, withChance: false);
    });

    public static void Gain(World world, int fame)
    {
        var user = world.User;
        user.VipTotalExperience += fame;
        user.VipExperience += fame;
        // If two levels needed 100 and then 200, a gain of 250 from zero would give one level and
        // leave 150.
        while (!world.Vip.IsLast && user.VipExperience >= world.Vip.FameTillNext)
        {
            user.VipExperience -= world.Vip.FameTillNext;
            user.VipLevel++;
            var reward = world.Vip.Reward.Select(drop => drop.Roll(world.Dice));
            world.SendMail(MailTypes.VipLevelIncreasedEx, new JsonClass { ["VipLevel"] = user.VipLevel }, reward);
        }

        // Only the last level can still hold more than it needs, so this caps it there;
        // VipTotalExperience goes on growing.
        user.VipExperience = Math.Min(user.VipExperience, world.Vip.FameTillNext);
    }

    private static void WriteRates(IMessageWriter writer, params double[] rates) =>
        Array.ForEach(rates, rate => writer.WriteFloat((float)rate));
}
