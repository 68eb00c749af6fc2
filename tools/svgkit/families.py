"""Gathers the SPRITES tables of a generator's family modules into one."""
import importlib
import sys


def collect(families):
    """name -> row of every family, in family order; a name built twice stops the run."""
    table = {}
    for family in families:
        for name, row in importlib.import_module(family).SPRITES.items():
            if name in table:
                sys.exit(f"sprite {name} is built by two families (second: {family})")
            table[name] = row
    return table
